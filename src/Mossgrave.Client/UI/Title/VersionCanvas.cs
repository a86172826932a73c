namespace Mossgrave.Client;

/// <summary>The version, in a corner of the title scene.</summary>
public sealed class VersionCanvas : BaseUI
{
    public readonly Label versionText;

    public VersionCanvas() : base(CanvasOrder.Menu) =>
        Root = new SafeAreaContainer(versionText = Skin.WorldText().WithMarkup().At(Anchor.BottomRight, -8, -6));

    protected override void OnStart()
    {
        versionText.Text = $"v{Game.game.version} <color=yellow>BETA</color>";
        Show();
    }
}
