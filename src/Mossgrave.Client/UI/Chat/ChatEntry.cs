namespace Mossgrave.Client;

/// <summary>One stored line of chat.</summary>
/// <param name="username">Empty when the line named nobody, and null on the system's lines.</param>
public sealed class ChatEntry(string? username, string text, Color color, int characterID)
{
    /// <summary>The whole line, as markup.</summary>
    public readonly string text = text;
    public readonly long timestamp = Clock.UtcMilliseconds;
    public readonly Color color = color;
    public readonly int characterID = characterID;
    public readonly string? username = username;

    private (float width, float height)? measured;

    public bool isOwn => characterID == Instance<Player>.Current?.entityID;

    /// <summary>Remembered, because each new line has the list ask for the height of all the others again.</summary>
    public float heightOn(Label ruler, float width)
    {
        if (measured?.width != width) measured = (width, ruler.MeasureText(text, width).Y);
        return measured.Value.height;
    }
}
