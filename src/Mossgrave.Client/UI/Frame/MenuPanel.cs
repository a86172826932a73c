namespace Mossgrave.Client;

/// <summary>One of the menu's panels. They come and go together, so they leave the closing sound to the menu.</summary>
public sealed class MenuPanel : BaseUI
{
    public MenuPanel(Widget content) => Root = content;

    public override void Hide() => setOpen(false);
}
