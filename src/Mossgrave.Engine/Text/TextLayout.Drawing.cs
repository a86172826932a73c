namespace Mossgrave.Engine.Text;

public sealed partial class TextLayout
{
    // Accents and outlines reach a little beyond their line.
    private const float Overhang = 4;

    private static readonly Color Backing = Color.FromHex(0x140E1A);

    /// <summary>Colour tags replace the colour's hue but keep its opacity.</summary>
    public void Draw(DrawList list, in Matrix3x2 transform, Color color, TextEffect effect = TextEffect.None)
    {
        list.PushTransform(transform);
        foreach (var line in lines)
        {
            if (!list.Shows(new Rect(LeftOf(line), line.Top, line.Width, line.Height).Grown(Overhang))) continue;
            if (effect != TextEffect.None) DrawLine(list, line, color, effect);
            DrawLine(list, line, color, TextEffect.None);
        }
        list.Pop();
    }

    /// <summary>Draws one layer of a line: its backing, or with no effect the text itself.</summary>
    private void DrawLine(DrawList list, in Line line, Color color, TextEffect layer)
    {
        var start = new Vector2(LeftOf(line), line.Baseline);
        foreach (ref var piece in Pieces[line.First..line.End])
        {
            var pen = start with { X = start.X + piece.X };
            if (piece.Glyph is { } glyph)
                DrawGlyph(
                    list, glyph, pen, piece.Scale, piece.Tint is { } tint ? tint.WithAlpha(tint.A * color.A) : color, layer);
            else if (piece.Picture is { } picture && layer == TextEffect.None)
                DrawPicture(list, picture, pen, piece.Scale, color.A);
        }

        if (line.HasEllipsis)
            DrawGlyph(list, Ellipsis, start with { X = start.X + EndOf(line) }, pieces[line.First].Scale, color, layer);
    }

    private static void DrawGlyph(DrawList list, Glyph glyph, Vector2 pen, float scale, Color color, TextEffect layer)
    {
        var sprite = layer == TextEffect.Outline ? glyph.Outline : glyph.Sprite;
        if (layer == TextEffect.Shadow) pen += new Vector2(scale);

        // The backing fades faster than the text, which it would otherwise show through and muddy.
        if (layer != TextEffect.None) color = Backing.WithAlpha(color.A * color.A);
        list.Draw(sprite, new Rect(pen - sprite.Pivot * scale, sprite.Size * scale), color);
    }

    /// <summary>A picture is centred on the capitals beside it.</summary>
    private static void DrawPicture(DrawList list, Sprite picture, Vector2 pen, float scale, float alpha)
    {
        pen.Y -= (Font.CapHeight + picture.Height) / 2 * scale;
        list.Draw(picture, new Rect(pen, picture.Size * scale), Color.White.WithAlpha(alpha));
    }
}
