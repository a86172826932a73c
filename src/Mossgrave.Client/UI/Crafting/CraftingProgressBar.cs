namespace Mossgrave.Client;

/// <summary>The running job: its product, the amount left and the progress of the current item.</summary>
public sealed class CraftingProgressBar : Row
{
    public readonly Image itemImage = new();
    public readonly Label itemText = Skin.Heading();
    public readonly Bar progressBarFill = Skin.Bar(BarColor.Progress, height: 13);

    public CraftingProgressBar(Action cancel) : base(gap: 6) => Add(
        Skin.Slot(itemImage),
        itemText.AtLeast(width: 16),
        progressBarFill.Grow(),
        Skin.Button(Tone.Red, "Cancel", cancel).Aligned(y: Align.Center));

    public void init() => Visible = true;
}
