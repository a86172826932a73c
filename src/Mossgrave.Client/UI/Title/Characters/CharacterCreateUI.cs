/*
 * Holds the choices for a new character, previews them and sends them to the server. Each change
 * of class or look ends in updatePreview, which reads the pickers and charClass afresh.
 * createCharacter checks the request locally and passes it to send, which sets isCreating until a
 * refusal arrives through setStatus or the window is shown again. The catalogue must be loaded
 * before Show, because the preview looks up hair and outfit items in it.
 */
namespace Mossgrave.Client;

/// <summary>Makes a character: its looks, its class and its name.</summary>
public sealed partial class CharacterCreateUI : BaseUI
{
    private const int SHORTEST_NAME = 3;
    private const int FACE_TYPE = 0, EYE_COLOR = 0;

    /// <summary>What is free to choose, as positions in the catalogue's lists.</summary>
    private static readonly int[] skinColorIDs = [3, 4, 5, 0, 1, 2];
    /// <summary>
    /// A picker starts at the first element, so hair colour 1 is offered first and colour 0 last.
    /// </summary>
    private static readonly int[] hairColorIDs = [1, 2, 3, 4, 5, 6, 0];
    private static readonly int[] hairTypeIDs = [0, 1, 2, 3];

    private PlayerClass charClass;

    /// <summary>A request is on its way: on a slow link a second press would make a second character.</summary>
    private bool isCreating;

    public static CharacterCreateUI ui => Instance<CharacterCreateUI>.Required;

    /// <summary>
    /// Hair type needs a lookup: the picker gives a position in the catalogue's list, while the
    /// preview and the request take the hairID found there. The two colours are used as picked.
    /// </summary>
    private int hairID => GameData.data.database.hairTypes[hairType.chosen].hairID;

    /// <summary>
    /// Name, status, facing and class start anew, but the pickers keep the looks last chosen.
    /// Selecting the warrior also draws the preview.
    /// </summary>
    public override void Show()
    {
        statusText.Concealed = true;
        isCreating = false;
        nameInput.Text = "";
        characterView.resetDirection();
        selectClassWarrior();
        base.Show();
        if (!Game.game.isMobile) nameInput.Select();
    }

    public void headUp() => pick(hairType, 1);

    public void headDown() => pick(hairType, -1);

    public void hairColorUp() => pick(hairColor, 1);

    public void hairColorDown() => pick(hairColor, -1);

    public void skinColorUp() => pick(skinColor, 1);

    public void skinColorDown() => pick(skinColor, -1);

    public void selectClassWarrior() => selectClass(PlayerClass.Warrior);

    public void selectClassRogue() => selectClass(PlayerClass.Rogue);

    public void selectClassPriest() => selectClass(PlayerClass.Priest);

    public void selectClassMage() => selectClass(PlayerClass.Mage);

    /// <summary>
    /// Nothing is sent while a request is pending, for a name under three characters, or without a
    /// chosen world. "Al" is refused here, while "Ala" goes on to the world check.
    /// </summary>
    public void createCharacter()
    {
        Skin.PlayClick();
        if (isCreating)
            return;
        if (nameInput.Text.Length < SHORTEST_NAME)
            setStatus("Name too short!", TextColor.Bad);
        else if (ServerSelectUI.ui.getSelectedGameserver() is null)
            setStatus(ServerSelectUI.NO_WORLD, TextColor.Bad);
        else
            send();
    }

    /// <summary>The server's refusal, after which the player may try another name.</summary>
    public void setStatus(string message, int color)
    {
        isCreating = false;
        setStatus(message, Utils.intToColor(color));
    }

    protected override void OnWake() => Instance<CharacterCreateUI>.Claim(this);

    private void send()
    {
        isCreating = true;
        Network.send(new CreateCharacterRequest(
            nameInput.Text, charClass, skinColor.chosen, FACE_TYPE, hairID, hairColor.chosen, EYE_COLOR));
    }

    private void setStatus(string message, Color color) =>
        (statusText.Text, statusText.Color, statusText.Concealed) = (message, color, false);

    private void selectClass(PlayerClass chosen)
    {
        charClass = chosen;
        classDescription.Text = ClassIntroduction.of(chosen).description;
        // The chosen class is marked by disabling its button, which also enables the one chosen
        // before.
        foreach (var (index, button) in classButtons.Index()) button.Interactable = index != (int)chosen;
        updatePreview();
    }

    private void pick(LookPicker picker, int by)
    {
        picker.step(by);
        updatePreview();
        Skin.PlayClick();
    }

    /// <summary>With no character yet, there is no list to go back to.</summary>
    private void back()
    {
        // With the character list open beneath, hiding this window is enough; otherwise the title
        // starts over.
        if (CharacterSelectUI.ui.isOpen) Hide();
        else SplashScreen.ui.startOver();
    }

    private void updatePreview() => characterView.setCharacter(new CharacterInfo(0)
    {
        hairType = hairID,
        skinColor = skinColor.chosen,
        hairColor = hairColor.chosen,
        eyeColor = EYE_COLOR,
        equipment = ClassIntroduction.of(charClass).outfit,
    });
}
