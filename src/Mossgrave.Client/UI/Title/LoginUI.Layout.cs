/*
 * Builds a small dialog with the sign-in status and one button, which runs cancel.
 */
namespace Mossgrave.Client;

public sealed partial class LoginUI
{
    public readonly Label statusText;

    public LoginUI() : base(CanvasOrder.Dialog) =>
        Root = Skin.Dialog(width: 180,
            statusText = Skin.Text().TextCentered().AtLeast(height: 20),
            Skin.Buttons(Skin.Button(Tone.Red, "Cancel", cancel).Silent()));
}
