/*
 * Makes rocks from one private generator: Stone shapes a rounded mass and shades its facets, and
 * the other methods add moss, ore, turf or an outline and wrap it in a Prop with a solid box.
 * MineMouth builds on Crag's finished prop. A ramp passed to Stone needs five colours, darkest
 * first, because the shading uses indexes 0 to 4.
 */
namespace Mossgrave.Art.Land;

/// <summary>Boulders, ore veins and cliffs.</summary>
internal static class Rocks
{
    public static readonly Ramp Rusty = Ramp.FromHex(0x2F1D22, 0x5A3A38, 0x7E5448, 0xA0745C, 0xC09A78);
    public static readonly Ramp Basalt = Ramp.FromHex(0x1E1626, 0x2E2B40, 0x413E56, 0x5A5A72, 0x74778C);

    private static readonly Ramp Cliff = Ramp.FromHex(0x2E2B40, 0x524A5C, 0x756A74, 0x9A8E8C, 0xBFB4A6);

    public static Prop Boulder(int seed) =>
        new Prop(Stone(26, 19, 7, Palette.Stone, seed).Mossy(0.34f, seed).Edged(Palette.Stone.Outline).Standing(),
            new Box(5, 2, 22, 9))
            .WithRoundShadow(14, 4);

    public static Prop Vein(Ramp stone, Ramp ore, int seed)
    {
        Picture rock = Stone(26, 21, 7, stone, seed).Edged(stone.Outline);
        // Here a to e stand for the ore, not for wood as in Common.
        Legend legend = new Legend().With("abcde", ore);
        Picture large = Picture.Parse(legend, ".aaa.\naeeda\naddca\nadcba\n.aaa.");
        Picture small = Picture.Parse(legend, ".aa.\naeda\nacba\n.aa.");
        rock.Draw(large, 6, 5).Draw(large, 15, 10).Draw(small, 14, 3).Draw(small, 4, 13).Draw(small, 10, 14);
        return new Prop(rock.Standing(), new Box(5, 2, 22, 9)).WithRoundShadow(14, 4);
    }

    public static Prop Rubble()
    {
        // The width doubles as the seed, so the three lumps differ from one another without a seed
        // being passed in.
        Picture Lump(int width, int height) => Stone(width, height, 4, Palette.Stone, width).Edged(Palette.Stone.Outline);
        return new Prop(new Picture(32, 16).Ellipse(17, 12, 13, 4, Palette.CastShadow)
            .Draw(Lump(12, 9), 10, 3).Draw(Lump(9, 7), 4, 7).Draw(Lump(8, 6), 19, 8), new Box(5, 2, 22, 9));
    }

    /// <summary>A piece of cliff with turf on top. Overlapping, they make a mountainside.</summary>
    public static Prop Crag(int columns, int height, int seed)
    {
        int width = columns * Tile.Size;
        Picture rock = Stone(width, height, 11, Cliff, seed, squareness: 4.5f);
        // Turf reaches 36% of the height in the middle and 8 rows less at the edges, plus some
        // noise: 25.2 and 17.2 rows for a height of 70. The noise ignores y, so the turf in a
        // column has no gaps.
        bool IsTurf(int x, int y) =>
            y < height * 0.36f - MathF.Pow(MathF.Abs(x - width / 2f) / (width / 2f), 3) * 8 + Noise.At(x / 2, 0, seed) * 3
            + Noise.Smooth(x / 8f, 0, seed) * 5;
        Picture crag = Picture.From(width, height, (x, y) =>
            rock[x, y].IsClear ? Ink.None
            : IsTurf(x, y) ? Palette.Grass[
                !IsTurf(x, y + 1) ? 1 : !IsTurf(x, y + 3) || rock[x - 1, y - 2].IsClear || Noise.At(x / 2, y, seed) > 0.93f
                    ? 3 : 2]
            : IsTurf(x, y - 2) ? Cliff.Shadow
            : rock[x, y]);
        return new Prop(crag.Edged(Cliff.Outline).Standing(1), new Box(1, 2, width - 2, height - 24))
            .WithRoundShadow(width / 2f, 8, 4);
    }

    public static Prop MineMouth()
    {
        Prop crag = Crag(5, 70, 4);
        Picture picture = crag.Picture.Fill(28, 42, 24, 28, Palette.Night).Fill(30, 65, 20, 5, Palette.Wood.Outline);
        picture.Beam(24, 41, 6, 30).Beam(50, 41, 6, 30).Beam(21, 37, 38, 7).Draw(Furniture.Lamp(), 36, 43);
        picture.Line(35, 62, 33, 70, Palette.Stone.Base).Line(44, 62, 46, 70, Palette.Stone.Base);
        // Works because the calls above drew into crag.Picture itself. Crag's solid box still lies
        // across the opening, so it blocks the way too.
        return crag;
    }

    /// <summary>A rounded mass, flat at the foot, split into facets that each catch the light their own way.</summary>
    private static Picture Stone(int width, int height, int facetSize, Ramp ramp, int seed, float squareness = 2.3f)
    {
        float tall = facetSize > 8 ? 1.6f : 0.9f;
        // Finds the nearest of nine centres, one for each cell around the pixel. A cell gives the
        // same centre whichever pixel asks, so facets can be compared exactly below.
        Vector2 FacetAt(int x, int y) => new Box(x / facetSize - 1, (int)(y / tall) / facetSize - 1, 3, 3).Cells()
            .Select(cell => new Vector2(cell.X + Noise.At(cell.X, cell.Y, seed),
                cell.Y + Noise.At(cell.X, cell.Y, seed + 1)) * facetSize)
            .MinBy(centre => Vector2.DistanceSquared(centre, new Vector2(x, y / tall)));

        return Picture.From(width, height, (x, y) =>
        {
            float across = (x + 0.5f) / width * 2 - 1;
            // Zero at 62% of the height, the widest row. It nears -1 at the top but stays below 1
            // at the bottom, which cuts the foot off flat.
            float down = ((y + 0.5f) / height - 0.62f) / (y < height * 0.62f ? 0.62f : 0.39f);
            float bulk = MathF.Pow(MathF.Abs(across), squareness)
                + MathF.Pow(MathF.Abs(down), down > 0 ? squareness + 1 : squareness);
            if (bulk > 1.04f - Noise.Smooth(x / 5f, y / 5f, seed) * squareness * 0.07f) return Ink.None;

            Vector2 facet = FacetAt(x, y);
            float light = 3.9f - facet.X / width * 1.3f - facet.Y * tall / height * 1.7f
                - Noise.At((int)facet.X, (int)facet.Y) * 0.4f;
            // The clamp leaves room for the edges: a right or lower edge drops one shade,
            // otherwise a left or upper one gains one.
            int shade = Math.Clamp((int)MathF.Round(light), 1, 3);
            if (FacetAt(x + 1, y) != facet || FacetAt(x, y + 1) != facet) shade--;
            else if (FacetAt(x - 1, y) != facet || FacetAt(x, y - 1) != facet) shade++;
            return ramp[down > 0.75f ? Math.Min(shade, 1) : shade];
        });
    }
}
