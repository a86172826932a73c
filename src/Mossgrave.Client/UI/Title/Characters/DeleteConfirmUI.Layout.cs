/*
 * Lays out the deletion dialog. Submitting the field and pressing Delete both run confirm, so the
 * typed word is checked either way; Cancel only hides the dialog.
 */
namespace Mossgrave.Client;

public sealed partial class DeleteConfirmUI
{
    public readonly Label text;
    public readonly InputField inputfield;

    public DeleteConfirmUI() : base(CanvasOrder.Dialog)
    {
        Root = Skin.Dialog(width: 240,
            text = Skin.Paragraph().TextCentered(),
            Skin.Caption($"Type \"{WORD}\" to confirm.").TextCentered(),
            inputfield = Skin.Field(),
            Skin.Buttons(Skin.Button(Tone.Red, "Delete", confirm), Skin.Button(Tone.Wood, "Cancel", Hide).Silent()));
        inputfield.Submitted += _ => confirm();
    }
}
