/*
 * Builds the dialog with a typing field between the question and the buttons; the field's limit of
 * 32 also bounds the word that Show may ask for.
 */
namespace Mossgrave.Client;

public sealed partial class TextConfirmUI
{
    public readonly Label confirmText, confirmEntryText;
    public readonly InputField inputField;
    public readonly Button yesButton, noButton;

    public TextConfirmUI() : base(CanvasOrder.Dialog) =>
        Root = Skin.Dialog(width: 260,
            confirmText = Skin.Paragraph().TextCentered().Grow(),
            confirmEntryText = Skin.Caption().Wrapped().TextCentered(),
            inputField = Skin.Field(limit: 32).Wide(140),
            Skin.Buttons(
                yesButton = Skin.Button(Tone.Red, confirm),
                noButton = Skin.Button(Tone.Wood, cancel)));
}
