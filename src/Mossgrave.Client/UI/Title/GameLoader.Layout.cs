/*
 * Builds the curtain with a progress bar and a caption, both of which OnFrame updates during
 * loading.
 */
namespace Mossgrave.Client;

public sealed partial class GameLoader
{
    public readonly Bar progressBar;
    public readonly Label progressBarText;

    public GameLoader() : base(CanvasOrder.Curtain) =>
        Root = TitleLook.curtain(new Column(Skin.Gap,
            progressBar = Skin.Bar(BarColor.Progress),
            progressBarText = Skin.Caption()).Wide(180));
}
