namespace Mossgrave.Client;

/// <summary>How every window names and counts an item.</summary>
public static class ItemLabels
{
    /// <summary>In the colour of its rarity.</summary>
    public static void showName(this Label label, Item item) =>
        (label.Text, label.Color) = (item.name, Utils.getRarityColor(item.rarity));

    /// <summary>A single one needs no number.</summary>
    public static void showCount(this Label label, int count) => (label.Text, label.Visible) = (count.ToString(), count > 1);
}
