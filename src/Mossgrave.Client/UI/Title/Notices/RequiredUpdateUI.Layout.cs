/*
 * Builds the update dialog as a stack of two layers, the window with its buttons and then a help
 * notice, so that showing or hiding the notice alone switches between them.
 */
namespace Mossgrave.Client;

public sealed partial class RequiredUpdateUI
{
    public readonly Widget helpObj;

    /// <summary>
    /// Kept in a field because Show hides it when the device's platform has no store link.
    /// </summary>
    private readonly Button updateButton;

    public RequiredUpdateUI() : base(CanvasOrder.Dialog) =>
        Root = new Stack(
            Skin.Modal(Skin.Window("Update Required", Hide,
                Skin.Paragraph("A newer version of Mossgrave is out.\nPlease update to keep playing.")
                    .TextCentered().AtLeast(height: 36),
                Skin.Buttons(
                    updateButton = Skin.Button(Tone.Green, "Update Now", updateNow),
                    Skin.Button(Tone.Wood, "Help", showHelp))).Wide(240)),
            helpObj = TitleLook.notice(
                Skin.Paragraph("An update can take a few hours to reach every store. If yours does not offer it yet, close "
                    + "the game and the store, and look again a little later.\n\nYour characters are safe on the servers."),
                Skin.Button(Tone.Wood, "Back", hideHelp)));
}
