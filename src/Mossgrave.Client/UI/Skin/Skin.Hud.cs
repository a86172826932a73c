namespace Mossgrave.Client;

// What stands over the world while it is played.
public static partial class Skin
{
    /// <summary>A HUD button round an icon: square for the mouse, round and larger for a thumb.</summary>
    public static Button ActionButton(bool isRound, Action? clicked, Widget content) =>
        Clicking(new ButtonStyle(States(ActionShape(isRound))) { DisabledAlpha = DisabledAlpha }, clicked, content).Centered();

    /// <summary>A golden sweep along the edge of an <see cref="ActionButton"/>, hidden at first.</summary>
    public static Image ActionSweep(bool isRound) =>
        Ornament($"{ActionShape(isRound)}-charge").Filled(FillFrom.Clockwise).Hidden();

    /// <summary>Names the key that does the same as the button on whose top edge it floats.</summary>
    public static Image KeyHint(string key) => KeyHint(Text(key).TextCentered().Tall(9).Inset(left: 1));

    /// <inheritdoc cref="KeyHint(string)"/>
    public static Image KeyHint(Widget picture) =>
        new Image(Sprite("keycap"), picture).Padded(2).AtLeast(width: 13).Floating().At(Anchor.Top, 0, -9).ClickThrough();

    /// <summary>A head of twice the size in a golden ring, with the level on a medal.</summary>
    public static Stack Portrait(HeadView head, Label level) => new Stack(
        Icon("portrait-back"),
        new Mask(Sprite("portrait-back"), head.Shifted(0, -3)).Sized(Sprite("portrait-back").Size.X),
        new Image(Sprite("portrait-ring")),
        Ornament("level-medal").At(Anchor.BottomLeft, -2, 2).Holding(level.TextCentered().Floating())).Centered();

    private static string ActionShape(bool isRound) => isRound ? "action-round" : "action-square";
}
