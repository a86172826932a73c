namespace Mossgrave.Art.Interface;

/// <summary>Round plates, painted ring by ring from the edge inwards and lit from the top left.</summary>
internal static class Disc
{
    public static Picture Of(int side, Ink fill, params Plate.Ring[] rings) => Picture.From(side, side, (x, y) =>
    {
        var fromMiddle = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(side / 2f);
        int depth = (int)MathF.Floor(side / 2f - fromMiddle.Length());
        if (depth < 0) return Ink.None;
        if (depth >= rings.Length) return fill;
        return fromMiddle.X + 2 * fromMiddle.Y < 0 ? rings[depth].Lit : rings[depth].Shaded;
    });

    /// <summary>Draws an emblem in the middle.</summary>
    public static Picture Holding(this Picture plate, Picture emblem) =>
        plate.Draw(emblem, (plate.Width - emblem.Width) / 2, (plate.Height - emblem.Height) / 2);
}
