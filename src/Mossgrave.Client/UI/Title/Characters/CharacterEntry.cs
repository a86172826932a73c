/*
 * Shows one character as a pressable row with head, name, level and class icon. A disabled button
 * marks the selected row: selectCharacter disables it and reports to CharacterSelectUI, which
 * calls removeHighlight on the row selected before.
 */
namespace Mossgrave.Client;

/// <summary>A row of the character list.</summary>
public sealed class CharacterEntry : Stack
{
    public const int HEIGHT = 34;

    public readonly CharacterInfo characterInfo;

    private readonly Button row;

    public CharacterEntry(CharacterInfo info)
    {
        characterInfo = info;
        var head = new HeadView();
        head.show(info.hairType, info.skinColor, info.hairColor, info.eyeColor);
        row = Add(Skin.ListRow(selectCharacter,
            head,
            new Column(gap: 1,
                Skin.Heading(info.characterName).Truncated(),
                Skin.Text($"Level {info.level} {Utils.classToName(info.charClass)}")).Aligned(y: Align.Center).Grow(),
            new Image(Skin.ClassIcons.ElementAtOrDefault((int)info.charClass))).Silent().Tall(HEIGHT));
    }

    /// <summary>
    /// Runs on a press, and also from CharacterSelectUI when it selects a row itself.
    /// </summary>
    public void selectCharacter()
    {
        row.Interactable = false;
        CharacterSelectUI.ui.selectCharacter(this);
    }

    public void removeHighlight() => row.Interactable = true;
}
