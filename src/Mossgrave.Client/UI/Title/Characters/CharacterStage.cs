/*
 * Stacks a character view, its turn buttons, an optional name plate and the caller's extras, in
 * that order, on a glade sprite at twice its size. The plate needs nameText set beforehand.
 */
namespace Mossgrave.Client;

/// <summary>A forest glade in which a character stands and can be turned.</summary>
public sealed class CharacterStage : Stack
{
    public const int SCALE = 4, WIDTH = 196;

    public CharacterStage(SelectedCharacterView view, params IEnumerable<Widget> extras)
    {
        var glade = TitleLook.sprite("glade");
        var scene = new Image(glade, view.At(Anchor.Bottom, 0, -14)).Sized(glade.Size.X * 2, glade.Size.Y * 2);
        scene.Add(Skin.TurnButtons(view));
        if (view.nameText is { } name) scene.Add(Skin.TitlePlate(name).At(Anchor.Top, 0, 4));
        scene.Add(extras);
        Add(Skin.Inset(scene).Padded(2));
    }
}
