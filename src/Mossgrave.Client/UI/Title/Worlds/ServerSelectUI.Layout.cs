namespace Mossgrave.Client;

public sealed partial class ServerSelectUI
{
    /// <summary>The selected world's name. It stands on the character select's button that opens this window.</summary>
    public readonly Label currentChosenServerText = Skin.Heading().Truncated();

    private readonly Column serversHolders;

    public ServerSelectUI() : base(CanvasOrder.Popup) =>
        Root = Skin.Modal(Skin.Window("Choose a World", Hide,
            ServerEntry.headings(),
            Skin.Inset(Skin.Scroll(serversHolders = new Column(gap: 2)).AtLeast(height: 100).AtMost(height: 220))).Wide(340));
}
