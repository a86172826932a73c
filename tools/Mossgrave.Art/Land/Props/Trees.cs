/*
 * Draws trees, a stump and bushes from a few generators: Trunk for the bark, Foliage for balls of
 * leaves and Boughs for a pine's tiers. Broadleaf and Pine draw the trunk first and lay the crown
 * over it, while Dead draws the trunk over its limbs. Trunk leaves two clear rows at its foot, so
 * the picture has to end with the trunk's last row if the solid box, two pixels up, is to start
 * where the trunk does.
 */
namespace Mossgrave.Art.Land;

/// <summary>Trees, and what is left of them when they are felled.</summary>
internal static class Trees
{
    /// <summary>
    /// Foliage compares against this ramp and outlines it with Palette.Leaf's colour instead of its
    /// own.
    /// </summary>
    public static readonly Ramp Summer = Ramp.FromHex(0x1C4038, 0x2B6440, 0x448A45, 0x6DAC4F, 0xA2CF62);
    public static readonly Ramp Autumn = Ramp.FromHex(0x5E2E2C, 0x9A4A2C, 0xD07632, 0xEFA544, 0xFBDA6E);
    public static readonly Ramp Spring = Ramp.FromHex(0x2B6440, 0x4B8B46, 0x82BC55, 0xA8D366, 0xD6E88C);
    public static readonly Ramp Blossom = Ramp.FromHex(0x722C52, 0xB44E7A, 0xDC7A9C, 0xF4A8BA, 0xFFD6D4);
    /// <summary>
    /// Trunk compares against this ramp to scatter short marks across it.
    /// </summary>
    public static readonly Ramp BirchBark = Ramp.FromHex(0x2E2B40, 0x9EA4AE, 0xC9CFCB, 0xFFF9EA, 0xFFF9EA);

    private const int Width = 48;
    /// <summary>
    /// Shared by the trees and the stump: 12 wide and centred on column 24, so a crown does not
    /// block the way.
    /// </summary>
    private static readonly Box TrunkSolid = new(18, 2, 12, 8);

    public static Prop Broadleaf(Ramp leaves, int seed, Ramp? bark = null)
    {
        Vector3[] clumps =
        [
            new(24, 33, 11), new(11, 31, 9.5f), new(37, 31, 9.5f), new(12, 20, 9.5f), new(36, 20, 9.5f), new(29, 11, 9),
            new(18, 12, 9.5f), new(25, 22, 10),
        ];
        // A bark passed in also makes the trunk slimmer, 2.6 instead of 4. The trunk's 26 rows
        // start at 36 and end with the picture at 62.
        Picture tree = new Picture(Width, 62).Draw(Trunk(bark ?? Palette.Wood, 24, bark is null ? 4 : 2.6f), 0, 36);
        tree.Draw(Foliage(Width, 48, leaves, seed, clumps));
        return new Prop(tree, TrunkSolid).WithRoundShadow(20, 8, 5);
    }

    public static Prop Pine(int tiers, int seed)
    {
        int height = 24 + tiers * 10;
        var crown = new Picture(Width, height);
        // Works from the bottom tier up, so upper boughs lie over lower ones. It needs at least
        // two tiers, because the reach is spread over tiers - 1: three tiers reach 7, 14 and 21
        // pixels.
        for (int tier = tiers - 1; tier >= 0; tier--)
        {
            Picture boughs = Boughs(7 + tier * 14f / (tiers - 1), tier == 0 ? 0 : 2 + tier, seed + tier);
            // Darkens what is already drawn, two rows below where these boughs will go, so that a
            // strip of shadow shows under their hem.
            foreach ((int x, int y) in new Box(0, 0, Width, boughs.Height).Cells())
                if (!boughs[x, y].IsClear && !crown[x, y + tier * 10 + 3].IsClear)
                    crown[x, y + tier * 10 + 3] = Palette.Pine.Shadow;
            crown.Draw(boughs, 0, 1 + tier * 10);
        }
        Picture tree = new Picture(Width, height).Draw(Trunk(Palette.Wood, 16, 3), 0, height - 18);
        return new Prop(tree.Draw(crown.Outlined(Palette.Pine.Outline)), TrunkSolid).WithRoundShadow(17, 7, 5);
    }

    public static Prop Dead()
    {
        var limbs = new Picture(Width, 50);
        (int, int, int, int)[] branches =
        [
            (23, 30, 22, 16), (22, 16, 26, 4), (22, 28, 12, 20), (12, 20, 9, 10), (12, 20, 4, 18), (24, 25, 34, 18),
            (34, 18, 36, 8), (34, 18, 42, 16), (22, 16, 16, 8),
        ];
        foreach ((int x, int y, int toX, int toY) in branches)
            limbs.Line(x + 1, y, toX + 1, toY, Palette.Wood.Shadow).Line(x, y, toX, toY, Palette.Wood.Base);
        return new Prop(limbs.Outlined(Palette.Wood.Outline).Draw(Trunk(Palette.Wood, 22, 3).Crop(0, 2, Width, 22), 0, 28),
            TrunkSolid)
            .WithRoundShadow(11, 4);
    }

    public static Prop Stump(Ramp bark)
    {
        Picture stump = new Picture(Width, 16).Ellipse(25, 13, 9, 3, Palette.CastShadow).Draw(Trunk(bark, 9, 4.5f, false), 0, 5);
        stump.Ellipse(24, 6, 6, 3.5f, bark.Outline).Ellipse(24, 6, 5, 2.6f, Palette.Sand.Base)
            .Ellipse(24, 6, 3, 1.5f, Palette.Sand.Shadow).Fill(23, 5, 2, 1, Palette.Sand.Light);
        return new Prop(stump, TrunkSolid);
    }

    public static Prop Bush(Ramp leaves, int seed, Ink? berry = null)
    {
        Picture bush = Foliage(32, 21, leaves, seed, [new(10, 13, 6.5f), new(22, 13, 6.5f), new(16, 9, 7.5f), new(16, 14, 5.5f)]);
        // Without a berry colour the loop does not run. Otherwise odd berries sit five rows lower:
        // before noise, number 0 is at 7, 9 and number 3 at 16, 11.
        for (int i = 0; i < 7 && berry is { } ink; i++)
        {
            int x = 7 + i * 3, y = 6 + Math.Abs(i - 3) + (int)(Noise.At(i, seed) * 3) + i % 2 * 5;
            bush.Fill(x, y, 2, 2, ink).Dot(x, y, Palette.White);
        }
        return new Prop(bush.Standing(1), new Box(7, 2, 18, 8)).WithRoundShadow(13, 4);
    }

    /// <summary>
    /// Balls of leaves (x, y, radius), the last in front. Each sprig takes one shade, which makes the edges leafy.
    /// </summary>
    private static Picture Foliage(int width, int height, Ramp leaves, int seed, Vector3[] clumps)
    {
        Vector3[] balls = [.. clumps.Select((clump, i) =>
            clump + new Vector3(Noise.At(i, seed, 1) - 0.5f, Noise.At(i, seed, 2) - 0.5f, 0) * 2)];
        return Picture.From(width, height, (x, y) =>
        {
            // Pulls the tested point 62% of the way to its sprig's centre, so the pixels of one
            // sprig tend to be in or out together. FindLastIndex then takes the front ball.
            Vector2 sprig = SprigAt(x, y, seed), at = Vector2.Lerp(new Vector2(x + 0.5f, y + 0.5f), sprig, 0.62f);
            int index = Array.FindLastIndex(balls, ball => Vector2.Distance(at, ball.AsVector2()) < ball.Z);
            if (index < 0 || x == 0 || x == width - 1) return Ink.None;

            Vector2 local = (at - balls[index].AsVector2()) / balls[index].Z;
            Vector2 whole = at / new Vector2(width, height) * 2 - Vector2.One;
            // Starts from 2.15 at the middle of a ball in the middle of the picture, and gets
            // lighter up and to the left within both.
            float light = 2.15f - local.X * 0.5f - local.Y * 1.15f - whole.X * 0.5f - whole.Y * 0.9f - (y - sprig.Y) * 0.2f;
            return leaves[(int)MathF.Round(light + (Noise.At((int)sprig.X, (int)sprig.Y, seed) - 0.5f) * 0.6f)];
        }).Outlined(leaves == Summer || leaves == Palette.Leaf ? Palette.Leaf.Outline : leaves.Outline);
    }

    /// <summary>
    /// Odd rows of cells shift by half a cell. The &amp; 1 gives 1 for row -1 as well, where %
    /// would give -1.
    /// </summary>
    private static Vector2 SprigAt(int x, int y, int seed) => new Box(x / 4 - 1, y / 3 - 1, 3, 3).Cells()
        .Select(cell => new Vector2(
            (cell.X + (cell.Y & 1) * 0.5f + Noise.At(cell.X, cell.Y, seed) * 0.5f) * 4,
            (cell.Y + 0.2f + Noise.At(cell.X, cell.Y, seed + 1) * 0.6f) * 3))
        .MinBy(centre => Vector2.DistanceSquared(centre, new Vector2(x + 0.5f, y + 0.5f)));

    private static Picture Boughs(float reach, int shoulder, int seed) => Picture.From(Width, 21, (x, y) =>
    {
        float side = x + 0.5f - Width / 2, half = shoulder + (reach - shoulder) * MathF.Pow((y + 1) / 15f, 1.15f) + y % 3 * 0.5f;
        float spray = MathF.Abs(side) * 12 / (y + 6) % 4;
        // The hem lies at 19.5 in the middle and 15 at full reach, less up to 2.8 rows between
        // sprays.
        float hem = 19.5f - side * side / (reach * reach) * 4.5f - MathF.Abs(spray - 2) * 1.4f;
        if (MathF.Abs(side) > Math.Min(half, reach) || y > hem) return Ink.None;

        float light = 1.75f - side / half * 0.85f + y * 0.045f - MathF.Abs(spray - 2) * 0.3f + Noise.At(x, y / 2, seed) * 0.55f;
        return Palette.Pine[Math.Max(1, (int)MathF.Round(light))];
    });

    private static Picture Trunk(Ramp bark, int height, float radius, bool isShaded = true) =>
        Picture.From(Width, height + 2, (x, y) =>
        {
            // The last five rows flare out: a radius of 4 becomes 7 at the foot.
            float side = x + 0.5f - Width / 2, half = radius + MathF.Max(0, y - height + 6) * 0.6f;
            if (y >= height || MathF.Abs(side) > half || y >= height - 1 && MathF.Abs(MathF.Abs(side) - 2.5f) < 1)
                return Ink.None;
            if (bark == BirchBark && Noise.At(x / 3, y, 2) > 0.8f) return Palette.Stone.Shadow;

            int shade = side < -half * 0.35f ? 3 : side < half * 0.4f ? 2 : 1;
            // Darkens the upper trunk, where a crown overhangs it: with height 24 that is the
            // first 11 to 13 rows, varying by column. Index 0 is left to the outline.
            bool isDark = isShaded && y < height - 13 + x % 3 || Noise.At(x, (y + x * 2) / 4, 1) > 0.78f;
            return bark[Math.Max(1, isDark ? shade - 1 : shade)];
        }).Outlined(bark.Outline);
}
