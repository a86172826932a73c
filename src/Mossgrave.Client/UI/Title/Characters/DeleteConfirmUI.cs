/*
 * Remembers which character is in question from Show until confirm, which passes its id to
 * CharacterSelectUI once the word matches.
 */
namespace Mossgrave.Client;

/// <summary>Makes the player type a word before a character is deleted.</summary>
public sealed partial class DeleteConfirmUI : BaseUI
{
    private const string WORD = "DELETE";

    private int characterID;

    public void Show(string characterName, int characterID, int level)
    {
        this.characterID = characterID;
        // Escaping keeps a name that contains markup from being read as tags.
        text.Text = $"<color=#E9CE3D>Do you want to delete</color>\n{Markup.Escape(characterName)} Level {level}?";
        inputfield.Text = "";
        Show();
        if (!Game.game.isMobile) inputfield.Select();
    }

    public void confirm()
    {
        // Case is ignored but spaces are not: "delete" passes, "DELETE " does not.
        if (!inputfield.Text.Equals(WORD, StringComparison.OrdinalIgnoreCase)) return;

        CharacterSelectUI.ui.deleteCharacter(characterID);
        Hide();
    }
}
