/*
 * Keeps the account's characters, their rows and the current selection, and asks the server to log
 * in with one or delete one. Show rebuilds the rows from characterInfos, or opens the creation
 * window if there are none. Selection runs from a CharacterEntry to selectCharacter, which updates
 * the stage; Play then passes the selected character to enterWorld. Both ways into the world need
 * a chosen game server.
 */
namespace Mossgrave.Client;

/// <summary>The account's characters, and the way into the world.</summary>
public sealed partial class CharacterSelectUI : BaseUI
{
    public const int MOST_CHARACTERS = 5;

    public List<CharacterInfo> characterInfos = [];
    public CharacterEntry? selectedCharacterEntry;

    /// <summary>Set once the account has been seen empty: a new character then goes straight into the world.</summary>
    private bool isFirstCharacter;

    public static CharacterSelectUI ui => Instance<CharacterSelectUI>.Required;

    public void Show(IEnumerable<CharacterInfo> characters)
    {
        SplashScreen.ui.Hide();
        SplashScreen.ui.hideTitle();
        // Sorting by id gives a stable order, and the spread makes a new list that addCharacter
        // and deleteCharacter can change.
        characterInfos = [.. characters.OrderBy(character => character.character_id)];
        if (characterInfos.Count == 0)
        {
            isFirstCharacter = true;
            characterCreateUI.Show();
            Hide();
            return;
        }

        characterHolder.ClearChildren();
        CharacterEntry[] entries = [.. characterInfos.Select(addEntry)];
        // The list is not empty here, so there is a first entry: the character with the lowest id.
        entries[0].selectCharacter();
        readyButtons();
        base.Show();
    }

    public override void Show() => Show(characterInfos);

    /// <summary>Hides this window and those that it opens.</summary>
    public void close()
    {
        isFirstCharacter = false;
        deleteConfirmUI.HideIfOpen();
        characterCreateUI.HideIfOpen();
        HideIfOpen();
    }

    public void selectCharacter(CharacterEntry characterEntry)
    {
        // The row has already disabled itself, so selecting the same one again must not enable it.
        if (selectedCharacterEntry != characterEntry) selectedCharacterEntry?.removeHighlight();
        selectedCharacterEntry = characterEntry;
        SoundManager.manager.playSound("ui_charselect_select");
        characterView.setCharacter(characterEntry.characterInfo);
    }

    public void addCharacter(CharacterInfo characterInfo)
    {
        if (isFirstCharacter)
        {
            enterWorld(characterInfo);
            return;
        }

        characterCreateUI.Hide();
        // The new character goes to the end without sorting; the next Show puts it in id order.
        characterInfos.Add(characterInfo);
        addEntry(characterInfo).selectCharacter();
        readyButtons();
    }

    /// <summary>The Play button.</summary>
    public void loginToGame()
    {
        // If no world is chosen, enterWorld shows the reason and returns false, and the buttons
        // stay usable.
        if (selectedCharacterEntry is not { } entry || !enterWorld(entry.characterInfo)) return;

        // Blocks a second login, or a deletion, after the request has gone out. readyButtons lifts
        // this.
        characterCreateButton.Visible = playButton.Interactable = deleteButton.Interactable = false;
        SoundManager.manager.playSound("ui_charselect_play");
    }

    public void checkDeleteCharacter()
    {
        if (selectedCharacterEntry?.characterInfo is { } info)
            deleteConfirmUI.Show(info.characterName, info.character_id, info.level);
    }

    /// <summary>
    /// The character leaves the local list without waiting for the server's answer. Show then
    /// rebuilds the rows, and deleting the last character leads to the creation window.
    /// </summary>
    public void deleteCharacter(int characterID)
    {
        characterInfos.RemoveAll(character => character.character_id == characterID);
        Network.send(new DeleteCharacterRequest(characterID));
        Show();
    }

    protected override void OnWake() => Instance<CharacterSelectUI>.Claim(this);

    private bool enterWorld(CharacterInfo character)
    {
        var world = ServerSelectUI.ui.getSelectedGameserver();
        if (world is null) statusText.Text = ServerSelectUI.NO_WORLD;
        else Network.send(new GameServerLoginRequest(world.id, character.character_id));
        return world is not null;
    }

    private CharacterEntry addEntry(CharacterInfo character) => characterHolder.Add(new CharacterEntry(character));

    private void readyButtons()
    {
        // With four characters the button is still offered; with five it is hidden.
        characterCreateButton.Visible = characterInfos.Count < MOST_CHARACTERS;
        playButton.Interactable = deleteButton.Interactable = true;
        statusText.Text = "";
    }
}
