/*
 * Lays out the character list beside a stage for the selected character, with the world choice and
 * Play below. It also creates and attaches the creation and deletion windows that its buttons
 * open.
 */
namespace Mossgrave.Client;

public sealed partial class CharacterSelectUI
{
    public readonly CharacterCreateUI characterCreateUI;
    public readonly DeleteConfirmUI deleteConfirmUI;
    /// <summary>
    /// Setting nameText here, before the stage is built, is what makes CharacterStage add a name
    /// plate.
    /// </summary>
    public readonly SelectedCharacterView characterView = new(CharacterStage.SCALE) { nameText = Skin.Heading().TextCentered() };
    public readonly Button characterCreateButton, playButton, deleteButton;
    /// <summary>
    /// Holds the character rows alone, so clearing it leaves the New Character button in place.
    /// </summary>
    public readonly Column characterHolder;

    private readonly Label statusText;

    public CharacterSelectUI(ServerSelectUI worlds)
    {
        // Must come before the list, whose New Character button binds to this instance's Show
        // method.
        characterCreateUI = Attach(new CharacterCreateUI());
        deleteConfirmUI = Attach(new DeleteConfirmUI());
        var list = Skin.Inset(Skin.Scroll(new Column(gap: 2,
            characterHolder = new Column(gap: 2),
            characterCreateButton = Skin.Button(Tone.Wood, "plus", "New Character", characterCreateUI.Show)
                .Tall(CharacterEntry.HEIGHT))).Grow());
        var stage = new CharacterStage(characterView,
            deleteButton = Skin.IconButton("trash", checkDeleteCharacter, Tone.Red).At(Anchor.TopRight, -4, 4));
        // The label belongs to the world window and is placed here directly, so no code here has
        // to copy the chosen world's name.
        var world = new Row(Skin.Gap, Skin.Text("World:"), worlds.currentChosenServerText.Grow(), Skin.Icon("arrow-down"));

        Root = Skin.Window("Choose a Character", onClose: null,
            new Row(gap: 6, list.Wide(CharacterStage.WIDTH), stage),
            new Row(gap: 6,
                Skin.Button(Tone.Wood, "Back", () => SplashScreen.ui.startOver()).Wide(50).Silent(),
                Skin.Button(Tone.Wood, world.Wide(118), worlds.Show).Grow().Silent(),
                playButton = TitleLook.mainButton("Play", loginToGame).Wide(CharacterStage.WIDTH).Silent())
        ).Holding(statusText = Skin.WorldText().Colored(TextColor.Bad).Floating().At(Anchor.Bottom, 0, 18));
    }
}
