/*
 * Draws each part in the poses of the frame table and writes one sheet per part to a shared atlas.
 * Write runs the four groups in turn, and all of them end in Sheet, which gives the frames of a
 * sheet one size and one pivot. Box measures that size from the dots themselves. Parts that must
 * line up with each other are measured together and pass their common box to Sheet.
 */
namespace Mossgrave.Art.People;

/// <summary>Writes the "people" atlas: every part in every pose of the frame table.</summary>
internal sealed class Sheets(ContentWriter content, FrameTable table)
{
    public const string Body = "base_player-nude_body";

    /// <summary>A character's position is this far above its soles.</summary>
    public const int PivotHeight = 12;

    private const string Atlas = "people";

    public void Write()
    {
        content.Atlas(Atlas, "spriteAtlas");
        WriteBodies();
        WriteHeads();
        WriteArms();
        WriteCompanions();
    }

    private void WriteBodies()
    {
        Cel[] bodies = table.Draw(Figure.Body);
        // Replaced before the sheet is written, so that the halo is measured with the other
        // frames.
        bodies[FrameTable.HaloFrame] = Ghost.Halo;
        Sheet(Body, bodies);
        Sheet("base_player-nude_upper_arm", table.Draw(Figure.UpperArm));
        foreach (var (name, (top, bottom)) in Clothes.Outfits)
        {
            Sheet($"{name}-shirt", table.Draw(pose => Figure.Shirt(pose, top)));
            Sheet($"{name}-shirt-upper-arm", table.Draw(pose => Figure.UpperSleeve(pose, top)));
            Sheet($"{name}-pants", table.Draw(pose => Figure.Pants(pose, bottom)));
        }
    }

    /// <summary>Heads and hats share one frame size, so that pictures of them line up when simply stacked.</summary>
    private void WriteHeads()
    {
        var sheets = Hats.All.ToDictionary(hat => $"{hat.Key}-hat", hat => table.Draw(pose => Figure.Hat(pose, hat.Value)));
        foreach (var (index, style) in HairStyles.All.Index())
        {
            // The dictionary and the local name share one array, so the ghost set below also lands
            // in the sheet.
            Cel[] heads = sheets[$"hair-{index + 1}"] = table.Draw(pose => Figure.Head(pose, style));
            heads[FrameTable.GhostFrame] = Ghost.Draw(Facing.South, 0).Moved((0, -3));
        }
        // Measured only when all hats, hair and ghosts are in place; a cel added later could stick
        // out of the box.
        var box = Box.Round(sheets.Values.SelectMany(cels => cels));
        foreach (var (name, cels) in sheets) Sheet(name, cels, box);
    }

    private void WriteArms()
    {
        // Poles are known by name here, so a new long weapon must be added to this test to be
        // drawn as one.
        foreach (var (name, weapon) in Weapons.All)
            Sheet(name, table.DrawWeapon(pose => Armoury.Weapon(pose, weapon), isPole: name is "spear" or "staff"));
        foreach (var (name, shield) in Weapons.Shields) Sheet(name, table.DrawShield(pose => Armoury.Shield(pose, shield)));
    }

    private void WriteCompanions()
    {
        Sheet("shadow", [Shadow(7.5f, 3), Shadow(13, 3.5f)]);
        // Each sign takes two frames, one pixel apart in height. Kiss is the sixth entry, so it
        // has frames 10 and 11.
        Sheet(
            "emote",
            [.. Symbols.ByEmote.Values.SelectMany(symbol => new[] { symbol.Moved((14, -22)), symbol.Moved((14, -23)) })]);
        Sheet("ghost", Frames(Enum.GetValues<Facing>(), Ghost.FramesPerFacing, Ghost.Draw));
        foreach (var mount in Mounts.All)
        {
            // Both layers use the facing order of Mount, not that of the enum. With six columns
            // each facing fills one row, so East, third in that order, has its frame 2 at 2 * 6 +
            // 2 = 14.
            Cel[] top = Frames(Mount.Facings, Mount.Bounce.Length, mount.Top),
                bottom = Frames(Mount.Facings, Mount.Bounce.Length, mount.Bottom);
            // One box for both layers keeps the rider's mount from shifting between them.
            var box = Box.Round([.. top, .. bottom]);
            Sheet($"{mount.Sheet}_top", top, box, Mount.Bounce.Length);
            Sheet($"{mount.Sheet}_bottom", bottom, box, Mount.Bounce.Length);
        }
    }

    private static Cel[] Frames(Facing[] facings, int each, Func<Facing, int, Cel> draw) =>
        [.. facings.SelectMany(facing => Enumerable.Range(0, each).Select(frame => draw(facing, frame)))];

    /// <summary>
    /// Full shadow reaches 0.8 of the radius and a fainter rim the rest. With radii 13 and 3.5,
    /// pixel (9, -1) comes to about 0.74 and is full, while (11, -1) comes to about 0.90 and is
    /// rim.
    /// </summary>
    private static Cel Shadow(float radiusX, float radiusY) => Cel.Area(-14, -5, 28, 8, at =>
        new Vector2((at.X + 0.5f) / radiusX, (at.Y + 1.5f) / radiusY).Length() switch
        {
            <= 0.8f => Palette.CastShadow,
            <= 1 => Palette.CastShadow.WithAlpha(48),
            _ => Ink.None,
        });

    private void Sheet(string name, Cel[] cels, Box? shared = null, int columns = 16)
    {
        var box = shared ?? Box.Round(cels);
        Picture[] frames =
            [.. cels.Select(cel => cel.ToPicture(box.HalfWidth * 2, box.Bottom - box.Top, (box.HalfWidth, -box.Top)))];
        // A box with half width 12 and top -30 puts the origin at (12, 30) in the picture and the
        // pivot at (12, 18).
        content.Sheet(Atlas, name, frames, new Vector2(box.HalfWidth, -box.Top - PivotHeight), columns);
    }

    private readonly record struct Box(int HalfWidth, int Top, int Bottom)
    {
        public static Box Round(IEnumerable<Cel> cels)
        {
            Spot[] spots = [.. cels.SelectMany(cel => cel.Dots).Select(dot => dot.At)];
            // The width is even about the line between columns -1 and 0, so a mirrored cel fits
            // too: x = -7 and x = 6 both need 7. Bottom is one past the last row. Max throws if no
            // cel has a dot.
            return new(spots.Max(at => Math.Max(-at.X, at.X + 1)), spots.Min(at => at.Y), spots.Max(at => at.Y) + 1);
        }
    }
}
