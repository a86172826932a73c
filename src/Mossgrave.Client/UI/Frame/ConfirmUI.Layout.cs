/*
 * Builds the dialog's widgets and ties its three buttons to confirm, clickExtraOption and cancel;
 * their texts are set when a question is shown.
 */
namespace Mossgrave.Client;

public sealed partial class ConfirmUI
{
    public readonly Label confirmText;
    public readonly Button yesButton, noButton, extraOptionButtonYellow;

    public ConfirmUI() : base(CanvasOrder.Dialog) =>
        Root = Skin.Dialog(width: 260,
            confirmText = Skin.Paragraph().TextCentered().AtLeast(height: 24).Grow(),
            Skin.Buttons(
                yesButton = Skin.Button(Tone.Green, confirm),
                extraOptionButtonYellow = Skin.Button(Tone.Yellow, clickExtraOption),
                noButton = Skin.Button(Tone.Red, cancel)));
}
