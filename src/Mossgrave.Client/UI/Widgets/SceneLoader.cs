/*
 * Builds a dialog with a line of text above a bar, both public for callers to update.
 */
namespace Mossgrave.Client;

/// <summary>A progress bar over a dimmed screen.</summary>
public sealed class SceneLoader : BaseUI
{
    public readonly Label progressBarText;
    public readonly Bar progressBar;

    public SceneLoader() : base(CanvasOrder.Curtain) =>
        Root = Skin.Dialog(width: 220,
            progressBarText = Skin.Text().TextCentered(),
            progressBar = Skin.Bar(BarColor.Progress));

    public override void Show()
    {
        (progressBar.amount, progressBarText.Text) = (0, "");
        // Comes after the reset, so the last load's progress is not shown again.
        base.Show();
    }
}
