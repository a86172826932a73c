/*
 * Moves a notice upward each frame and destroys its object once it passes maxY. The template
 * builds the object with the text on a child canvas; init then sets the message and colour, and
 * OnFrame lowers the opacity as the height grows.
 */
namespace Mossgrave.Client;

/// <summary>A short notice that rises over the local player and fades.</summary>
public sealed class Toast : Behaviour
{
    private const float HEIGHT_ABOVE_OWNER = 24, WIDEST_TEXT = 220, BACKING_FADES_BELOW = 0.5f;

    public static readonly Template template = new("Toast", toast =>
    {
        var backing = toast.Add(new Toast()).backing;
        toast.AddChild("Text", new Vector3(0, HEIGHT_ABOVE_OWNER, 0)).Add(new WorldCanvas(backing, PlateSkin.TOP_ORDER));
    });

    public readonly Label chatText = Skin.WorldText().Wrapped().TextCentered().AtMost(width: WIDEST_TEXT);
    public float moveSpeed = 7;
    public float maxY = 18;

    /// <summary>Without it, red letters are lost among roofs and name plates.</summary>
    private readonly Image backing;

    public Toast() => backing = Skin.HudPanel(chatText).Padded(6, 3);

    public void init(string message, Color color) => (chatText.Text, chatText.Color) = (message, color);

    protected override void OnFrame()
    {
        float y = Owner.LocalPosition.Y + Clock.Delta * moveSpeed;
        if (y > maxY)
        {
            Owner.Destroy();
            return;
        }

        Owner.LocalPosition = new Vector3(0, y, 0);
        float alpha = 1 - y / maxY;
        chatText.Color = chatText.Color.WithAlpha(alpha);
        // The backing stays solid until the text is half gone. With maxY at 18, height 9 gives
        // alpha 0.5 and backing 1; height 13.5 gives 0.25 and 0.5.
        backing.Color = Color.White.WithAlpha(Math.Min(1, alpha / BACKING_FADES_BELOW));
    }
}
