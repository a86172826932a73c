namespace Mossgrave.Client;

/// <summary>What the windows on the way into the game share.</summary>
public static class TitleLook
{
    public static readonly Color night = Color.FromHex(0x101C22);

    public static Sprite sprite(string name) => Content.Sprite("title", name);

    public static Image logo() => new Image(sprite("logo")).Named("Mossgrave").ClickThrough();

    /// <summary>Covers the whole screen with the logo and something below it.</summary>
    public static Image curtain(Widget below) => new(night, new Column(gap: 12, logo(), below).Centered());

    /// <summary>A dialog that only tells something.</summary>
    public static Image notice(Label text, params IEnumerable<Button> answers) =>
        Skin.Dialog(width: 260, text.TextCentered().AtLeast(height: 24).Grow(), Skin.Buttons(answers));

    /// <summary>The button that a window is there for.</summary>
    public static Button mainButton(string text, Action clicked) =>
        Skin.Button(Tone.Green, Skin.Text(text).InBold(), clicked).Tall(26);
}
