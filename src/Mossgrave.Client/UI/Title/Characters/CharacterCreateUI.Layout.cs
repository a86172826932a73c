/*
 * Lays out the creation window and wires its controls to the handlers in the class's other half.
 * The class buttons, the three pickers and the preview are built once and reused each time the
 * window is shown. Input flows from a button or picker to its handler, which changes the choice
 * and then redraws characterView.
 */
namespace Mossgrave.Client;

public sealed partial class CharacterCreateUI
{
    public readonly InputField nameInput;
    public readonly Label statusText, classDescription;
    public readonly LookPicker hairType, hairColor, skinColor;

    private readonly SelectedCharacterView characterView = new(CharacterStage.SCALE);

    /// <summary>By <see cref="PlayerClass"/>.</summary>
    private readonly Button[] classButtons;

    public CharacterCreateUI() : base(CanvasOrder.Popup)
    {
        // The order matters: selectClass compares each button's index with (int)PlayerClass, so a
        // button out of step with the enum would mark the wrong class as chosen.
        classButtons =
        [
            classButton(PlayerClass.Warrior, selectClassWarrior),
            classButton(PlayerClass.Rogue, selectClassRogue),
            classButton(PlayerClass.Priest, selectClassPriest),
            classButton(PlayerClass.Mage, selectClassMage),
        ];
        var choices = new Column(Skin.Gap,
            nameInput = Skin.Field("Name").Tall(22), // at the top, clear of a phone's keyboard
            new Row(gap: 2, classButtons),
            Skin.Parchment(classDescription = Skin.Inscription().TextCentered().Grow()).Grow(),
            hairType = new LookPicker("Hair", hairTypeIDs, headDown, headUp),
            hairColor = new LookPicker("Hair Color", hairColorIDs, hairColorDown, hairColorUp),
            skinColor = new LookPicker("Skin Color", skinColorIDs, skinColorDown, skinColorUp));

        Root = Skin.Modal(Skin.Window("Create a Character", onClose: null,
            new Row(gap: 6, choices.Wide(220), new CharacterStage(characterView)),
            new Row(gap: 6,
                Skin.Button(Tone.Wood, "Back", back).Wide(50).Silent(),
                statusText = Skin.Text().Wrapped().TextCentered().Wide(164),
                TitleLook.mainButton("Create", createCharacter).Wide(CharacterStage.WIDTH).Silent())));
        // Submitting the name takes the same path as Create, so both meet the same checks.
        nameInput.Submitted += _ => createCharacter();
    }

    /// <summary>
    /// The icon name comes from the enum name in lower case: Warrior asks for "class-warrior".
    /// </summary>
    private static Button classButton(PlayerClass each, Action select) =>
        Skin.MenuButton($"class-{each.ToString().ToLowerInvariant()}", Utils.classToName(each), select).Grow();
}
