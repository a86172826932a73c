namespace Mossgrave.Client;

/// <summary>Steps through a list of options with an arrow at either side.</summary>
public sealed class PickerBox : Row
{
    public readonly Label shownText;
    public IReadOnlyList<string> options = [];
    public int selectedIndex;

    public PickerBox(Action<int>? changed = null) : base(gap: 2)
    {
        changeEvent += changed;
        Add(Skin.IconButton("arrow-left", stepLeft),
            Skin.Inset(shownText = Skin.Text().TextCentered().Truncated()).Padded(4, 3, 4, 4).Grow(),
            Skin.IconButton("arrow-right", stepRight));
    }

    public event Action<int>? changeEvent;

    /// <summary>The shown text stays as it is until an option is selected.</summary>
    public void setOptions(IReadOnlyList<string> options) => (this.options, selectedIndex) = (options, 0);

    public void selectOption(int optionIndex, bool broadcastEvent)
    {
        (shownText.Text, selectedIndex) = (options[optionIndex], optionIndex);
        if (broadcastEvent) changeEvent?.Invoke(optionIndex);
    }

    public void stepLeft()
    {
        if (selectedIndex > 0) selectOption(selectedIndex - 1, broadcastEvent: true);
    }

    public void stepRight()
    {
        if (selectedIndex < options.Count - 1) selectOption(selectedIndex + 1, broadcastEvent: true);
    }
}
