namespace Mossgrave.Engine.Text;

/// <summary>Everything but the words and the room that decides where glyphs go.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = Font.NativeSize;

    public bool Bold { get; init; }

    /// <summary>Whether <see cref="Markup"/> is obeyed, or shown as written.</summary>
    public bool Rich { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Ends what does not fit with an ellipsis, instead of letting it overflow.</summary>
    public bool Ellipsis { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Extra room between lines.</summary>
    public float LineSpacing { get; init; }

    /// <summary>The height of a line with nothing on it, where it should differ from that of a line of text.</summary>
    public float? BlankLineHeight { get; init; }

    /// <summary>The pictures that sprite tags choose from.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }

    /// <summary>Screen pixels to a unit, which limits the sizes at which glyphs are sharp.</summary>
    public float PixelScale { get; init; } = 1;
}
