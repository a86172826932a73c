/*
 * Paints one cell of grass, bank, path, cobbles, shore or water, pixel by pixel through Cell.
 * Corners says where the terrain lies: its Cover is compared with a threshold, mostly after Blades
 * has roughened it, and the side on which a pixel falls decides its colour. TuftShade, GritShade
 * and StoneAt supply the texture inside. Edges are found by asking about neighbouring pixels, even
 * outside the cell, which works because Cover clamps its easing and Blades and StoneAt wrap at 16.
 */
namespace Mossgrave.Art.Land;

/// <summary>Paints single cells of each terrain.</summary>
internal static class GroundArt
{
    /// <summary>
    /// Water wraps the age of its ripples at this count, and Shore has its turning point at frame
    /// 2, so a new count needs changes in Shore as well.
    /// </summary>
    public const int WaterFrames = 4;

    // The ground needs steps between the palette's shades, or it would outshout what stands on it.
    private static readonly Ramp Lawn = Ramp.FromHex(0x3F7D43, 0x529247, 0x5C9E4A, 0x6DAC4F, 0x82BC55);
    private static readonly Ramp Sunlit = Ramp.FromHex(0x529247, 0x5FA14B, 0x6DAC4F, 0x82BC55, 0x9ACA60);
    private static readonly Ramp Shaded = Ramp.FromHex(0x336B41, 0x3F7D43, 0x4B8B46, 0x569749, 0x5C9E4A);
    private static readonly Ramp Dirt = Ramp.FromHex(0x8A5C3B, 0xAE7D4C, 0xC4935A, 0xCFA469, 0xDDB97E);
    public static readonly Ramp Cobble = Ramp.FromHex(0x86766C, 0xA39585, 0xB3A692, 0xC1B59E, 0xD3C9B0);
    private static readonly Ink Moss = Ink.FromHex(0x6F8F4E);
    private static readonly Ink Deep = Ink.FromHex(0x3473AC);

    /// <summary>Lawn, with a patch of lighter or darker grass over some corners.</summary>
    public static Picture Grass(Corners patch, bool isShaded, int variant) => Cell((x, y) =>
    {
        // Blades gives up to 0.1 either way, here stretched to 0.22, so a cover of 0.4 can still
        // become grass of the patch. A patch on all corners skips the test, and one on no corner
        // never passes it.
        bool inPatch = patch.Cover(x, y, variant) + Blades(x, y) * 2.2f > 0.5f && patch.Any || patch.All;
        return (inPatch ? isShaded ? Shaded : Sunlit : Lawn)[TuftShade(x, y, variant)];
    });

    /// <summary>Where the lawn ends above a strip of earth.</summary>
    public static Picture Bank(Corners land, int variant)
    {
        bool IsGrass(int x, int y) => land.Cover(x, y, variant) + Blades(x, y) * 0.6f > 0.66f;
        // The order of the tests builds the drop from the top down. If the grass ends at row 9,
        // row 9 is outline, row 10 earth in shadow and row 11 plain earth. Only then do the pixels
        // beside or above the grass get their outline.
        return Cell((x, y) =>
            IsGrass(x, y) && !IsGrass(x, y + 1) ? Lawn.Outline
            : IsGrass(x, y) ? IsGrass(x, y - 1) ? Lawn[TuftShade(x, y, variant)] : Lawn.Highlight
            : IsGrass(x, y - 1) ? Palette.Earth.Shadow
            : IsGrass(x, y - 2) ? Palette.Earth.Base
            : IsGrass(x - 1, y) || IsGrass(x + 1, y) || IsGrass(x, y + 1) ? Lawn.Outline
            : Ink.None);
    }

    public static Picture Path(Corners corners, int variant)
    {
        bool IsDirt(int x, int y) => corners.Cover(x, y, variant) + Blades(x, y) > 0.5f;
        // Grass above or beside the dirt gets an outline, but the pixel below it gets none. The
        // rim reads Blades at a shifted place, so that its inner edge does not simply copy the
        // outer one.
        return Cell((x, y) =>
            !IsDirt(x, y) ? IsDirt(x, y + 1) || IsDirt(x + 1, y) || IsDirt(x - 1, y) ? Lawn.Outline : Ink.None
            : !IsDirt(x, y - 1) ? Dirt.Outline
            : corners.Cover(x, y, variant) + Blades(x + 3, y + 5) < 0.66f ? Dirt.Shadow
            : Dirt[GritShade(x, y, variant)]);
    }

    /// <summary>Whole stones only, so that the paving frays at its edge.</summary>
    public static Picture Cobbles(Corners corners, int variant)
    {
        // Asks at the stone's centre, not at the pixel, so that all pixels of a stone get the same
        // answer.
        bool IsLaid((int X, int Y) stone) => corners.Cover(stone.X, stone.Y, variant) > 0.5f;
        return Cell((x, y) =>
        {
            (int X, int Y) stone = StoneAt(x, y);
            if (!IsLaid(stone)) return Ink.None;

            // A stone near a side takes a fixed noise key instead of the variant, so that its
            // shade does not hang on which variant lies next door. The centre (15, 8) is (-1, 8)
            // when seen from the next cell, and & 15 turns both into 15.
            bool isShared = stone.X is < 3 or > 12 || stone.Y is < 2 or > 13;
            float luck = Noise.At(stone.X & 15, stone.Y & 15, isShared ? 2 : variant);
            // Only the pixels below and to the right are compared, which keeps the joint one pixel
            // wide; comparing all four sides would double it.
            if (StoneAt(x, y + 1) != stone || StoneAt(x + 1, y) != stone)
                return variant % 4 == 3 && Noise.Smooth(x / 4f, y / 4f, variant) > 0.66f && !isShared ? Moss : Cobble.Outline;

            int shade = luck < 0.22f ? 1 : luck < 0.7f ? 2 : 3;
            // The top row of a stone is one step lighter. The base shade goes up to 3, so the
            // result stays within the ramp's last index, 4.
            return Cobble[StoneAt(x, y - 1) != stone ? shade + 1 : shade];
        });
    }

    public static Picture Shore(Corners land, int variant, int frame) => Cell((x, y) =>
    {
        // Frames 0 to 3 give a wash of 0, 0.045, 0.09 and 0.045, so the wave runs out and back and
        // the loop has no jump. At frame 2 the light band reaches down to 0.08, past the 0.1 of
        // the faint band, which then vanishes.
        float cover = land.Cover(x, y, variant), wash = (frame == 3 ? 1 : frame) * 0.045f;
        return cover > 0.52f ? GritShade(x, y, variant) switch
        {
            < 2 => Dirt.Light,
            2 => Palette.Sand.Base,
            _ => Palette.Sand.Light
        }
            : cover > 0.38f ? Dirt.Light
            : cover > 0.32f - wash / 2 ? Palette.Water.Highlight
            : cover > 0.17f - wash ? Palette.Water.Light
            : cover > 0.1f ? Palette.Water.Light.WithAlpha(90)
            : Ink.None;
    });

    public static Picture Water(Corners deep, int variant, int frame)
    {
        // Alternate rows are moved 0.1 either way, which interlaces the edge of the deep. Cover
        // gets a variant of 0, so that the edge is the same in every variant.
        Picture water =
            Cell((x, y) => deep.Any && deep.Cover(x, y, 0) + (y % 2 - 0.5f) * 0.2f > 0.5f ? Deep : Palette.Water.Base);
        for (int ripple = 0; ripple < variant % 3; ripple++)
        {
            int x = 3 + (int)(Noise.At(ripple, variant, 1) * 9), y = 1 + ripple * 8 + (int)(Noise.At(ripple, variant, 2) * 6);
            int age = (frame + ripple * 2 + variant) % WaterFrames;
            Ink ink = deep.All && age != 1 ? Palette.Water.Base : Palette.Water.Light;
            // A ripple grows from two to four pixels while its left end moves out, and at age 3 it
            // is not drawn. It starts at column 3 or later, so even age 2 stays inside the cell.
            if (age < 3) water.Fill(x - age, y, 2 + age, 1, ink).Dot(x + 2, y + (age > 0 ? 1 : 0), ink);
            if (age == 1 && variant > 3) water.Dot(x, y, Palette.Water.Highlight);
        }
        return water;
    }

    private static Picture Cell(Func<int, int, Ink> inkAt) => Picture.From(Tile.Size, Tile.Size, inkAt);

    /// <summary>A small offset that repeats with the cell and roughens an edge into blades.</summary>
    private static float Blades(int x, int y) => (Noise.At((x & 15) / 2, (y & 15) / 2, 5) - 0.5f) * 0.2f;

    private static int TuftShade(int x, int y, int variant)
    {
        for (int tuft = 0; tuft < 4; tuft++)
        {
            if (Noise.At(tuft, variant, 3) < 0.3f) continue;

            // Each quarter of the cell has one tuft. The origin leaves room for the whole pattern
            // within its eight by eight pixels, so tufts never overlap and the first match can
            // return.
            int dx = x - tuft % 2 * 8 - 1 - (int)(Noise.At(tuft, variant, 1) * 5);
            int dy = y - tuft / 2 * 8 - 2 - (int)(Noise.At(tuft, variant, 2) * 5);
            bool isLit = Noise.At(tuft, variant, 4) < 0.45f;
            if ((dx, dy) is (-1, -1) or (0, 0) or (2, -1) or (2, 0)) return isLit ? 3 : 1;
            if (isLit && (dx, dy) is (0, 1) or (1, 1) or (2, 1)) return 1;
        }
        return 2;
    }

    /// <summary>
    /// A bright grain is two pixels wide and darkens the pixel below it. The top row has no pixel
    /// above it in the cell, hence the check on y.
    /// </summary>
    private static int GritShade(int x, int y, int variant) =>
        Noise.At(x / 2, y, variant + 20) > 0.972f ? 4
        : y > 0 && Noise.At(x / 2, y - 1, variant + 20) > 0.972f ? 1
        : Noise.At(x / 3, y, variant + 40) switch { < 0.03f => 1, > 0.92f => 3, _ => 2 };

    /// <summary>The centre of the cobblestone that a pixel belongs to. The pattern repeats with the cell.</summary>
    private static (int X, int Y) StoneAt(int x, int y)
    {
        ReadOnlySpan<(int X, int Y)> centres = [(3, 2), (11, 3), (7, 8), (15, 8), (3, 13), (10, 13)];
        (int X, int Y) nearest = default;
        int least = int.MaxValue;
        foreach ((int X, int Y) centre in centres)
        {
            // Gives the shortest way to the centre around a cell of 16, from -8 to 7. From x = 0
            // to a centre at 15 it is -1, not 15.
            int dx = ((centre.X - x + 8) & 15) - 8, dy = ((centre.Y - y + 8) & 15) - 8;
            // Weighing height more than width makes the stones wider than they are tall.
            int distance = dx * dx * 2 + dy * dy * 3;
            // The centre is given relative to the pixel's own cell and may lie outside 0 to 15, as
            // IsLaid and the shading expect. On a tie the earlier centre wins.
            if (distance < least) (least, nearest) = (distance, (x + dx, y + dy));
        }
        return nearest;
    }
}
