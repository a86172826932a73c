namespace Mossgrave.Art.Land;

/// <summary>Something that stands on one row of cells. Its picture is a whole number of cells wide.</summary>
/// <param name="Solids">What blocks the way, with y counted up from the picture's bottom.</param>
internal sealed record Prop(Picture Picture, params Box[] Solids)
{
    private const int ShadowHeight = 48;

    public int Columns => Picture.Width / Tile.Size;

    /// <summary>Drawn on the ground beneath, reaching one cell further down than the prop.</summary>
    public Picture? Shadow { get; init; }

    /// <summary>Further pictures that follow <see cref="Picture"/> in a loop.</summary>
    public IReadOnlyList<Picture> Frames { get; init; } = [];

    public Prop WithRoundShadow(float radiusX, float radiusY, int above = 3) => this with
    {
        Shadow = new Picture(Picture.Width, ShadowHeight)
            .Ellipse(Picture.Width / 2f + 1, ShadowHeight - Tile.Size - above, radiusX, radiusY, Palette.CastShadow),
    };

    /// <summary>A shadow below and to the right of each solid part.</summary>
    public Prop WithBlockShadow(int reach = 3)
    {
        var shadow = new Picture(Picture.Width, ShadowHeight);
        foreach (Box solid in Solids)
        {
            var cast = new Box(solid.X + 1, ShadowHeight - Tile.Size - solid.Bottom + reach, solid.Width + reach - 1,
                solid.Height);
            foreach ((int x, int y) in cast.Cells())
                if (y < cast.Bottom - 1 || x > cast.X && x < cast.Right - 1) shadow[x, y] = Palette.CastShadow;
        }
        return this with { Shadow = shadow };
    }
}
