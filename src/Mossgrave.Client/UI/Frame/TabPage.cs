namespace Mossgrave.Client;

/// <summary>A page to embed in a window. Its tab looks chosen while it is shown.</summary>
public class TabPage : BaseUI
{
    public readonly Button tab;

    public TabPage(Button tab, Widget content) => (this.tab, Root) = (tab, content);

    public override void Show() => setChosen(true);

    public override void Hide() => setChosen(false);

    private void setChosen(bool isChosen)
    {
        setOpen(isChosen);
        tab.Interactable = !isChosen;
    }
}
