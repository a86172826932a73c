namespace Mossgrave.Client;

/// <summary>The version, in a corner of the title scene.</summary>
public sealed class VersionCanvas : BaseUI
{
    public readonly Label versionText;

    public VersionCanvas() : base(CanvasOrder.Menu) =>
        Root = new SafeAreaContainer(versionText = Skin.WorldText().WithMarkup().At(Anchor.BottomRight, -8, -6));

    protected override void OnStart()
    {
        // The version comes from a file that people edit, so its brackets are shown, not obeyed.
        versionText.Text = $"v{Markup.Escape(Game.game.version)} <color=yellow>BETA</color>";
        Show();
    }
}
