using static Mossgrave.Engine.Tests.Sketch;

namespace Mossgrave.Engine.Tests;

public class DrawListTests
{
    private static readonly Color White = Color.White;

    [RenderFact]
    public void A_trimmed_sprite_stretches_mirrors_and_clips_as_its_whole_frame()
    {
        var sprite = Of("_RG __B");
        AssertDraws("..RRGG ....BB", list => list.Draw(sprite, new Rect(0, 0, 6, 2), White));
        AssertDraws("GR. B..", list => list.Draw(sprite, new Rect(3, 0, -3, 2), White));
        AssertDraws("...RG. ......", list =>
        {
            list.PushClip(new Rect(3, 0, 2, 1));
            list.Draw(sprite, new Rect(0, 0, 6, 2), White);
        });
    }

    [RenderFact]
    public void A_turned_sprite_is_clipped_too() => AssertDraws(".R .G ..", list =>
    {
        list.PushClip(new Rect(1, 0, 1, 2));
        list.PushTransform(Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(2, 0));
        list.Draw(Of("RGB YYY"), new Rect(0, 0, 3, 2), White);
    });

    [RenderFact]
    public void A_nine_slice_keeps_its_border_until_there_is_no_room_for_it()
    {
        var frame = Of("_RG BWB GR_", border: new Border(1, 1, 1, 1));
        AssertDraws(".RRRG BWWWB BWWWB GRRR.", list => list.DrawSliced(frame, new Rect(0, 0, 5, 4), White));
        AssertDraws(".G. G..", list => list.DrawSliced(frame, new Rect(0, 0, 2, 2), White, borderScale: 3));
    }

    [RenderFact]
    public void Fills_start_from_the_side_asked_for()
    {
        (FillFrom From, float Amount, string Picture)[] cases =
        [
            (FillFrom.Left, 0.5f, "R. B."), (FillFrom.Right, 0.5f, ".G .Y"),
            (FillFrom.Top, 0.5f, "RG .."), (FillFrom.Bottom, 0.5f, ".. BY"),
            (FillFrom.Clockwise, 0.75f, ".G BY"), (FillFrom.Anticlockwise, 0.25f, "R. .."), (FillFrom.Left, float.NaN, ".. .."),
        ];
        foreach (var (from, amount, picture) in cases)
            AssertDraws(picture, list => list.DrawFilled(Of("RG BY"), new Rect(0, 0, 2, 2), from, amount, White));
    }

    [RenderFact]
    public void Only_key_colours_are_dyed_and_the_alpha_index_is_no_opacity()
    {
        var dyes = new DyeTable();
        dyes.Set(50, [.. "..Y.C".Select(Ink)]);
        dyes.Set(70, [Ink('M')]);
        dyes.Set(0, [Ink('W')]);
        var indices = Color.FromBytes(255, 50, 70, 0);
        AssertDraws("YCMWmY.", list => list.Draw(Of("gGBRmY_"), new Rect(0, 0, 7, 1), indices, Material.Palette), dyes);
        AssertDraws("h", list =>
        {
            list.PushOpacity(0.5f);
            list.Draw(Of("R"), new Rect(0, 0, 1, 1), indices, Material.Palette);
        }, dyes);
    }

    [RenderFact]
    public void A_mask_shows_or_hides_by_its_own_pixels_and_not_its_neighbours_in_the_page()
    {
        var mask = Of("_W_W__");
        Of("WWWWWWR");
        foreach (var (masking, picture) in new[] { (Masking.ShownInside, ".R.R...."), (Masking.HiddenInside, "R.R.RRRR") })
        {
            AssertDraws(picture, list =>
            {
                list.PushMask(mask, new Rect(0, 0, 6, 1), masking);
                list.Fill(new Rect(0, 0, 8, 1), Color.Red);
            });
        }
    }

    [RenderFact]
    public void Material_properties_outline_fill_brighten_swap_and_cut()
    {
        var material = new Material("Highlight");
        void Shows(string picture) => AssertDraws(picture, list => list.Draw(Of("Rh"), new Rect(1, 1, 2, 1), White, material));

        material.Set("_OutlineColor", Ink('Y'));
        material.Set("_Outline", 1);
        Shows(".YY. YRhY .YY.");
        material.Set("_Outline", 0f);
        material.Set("_SolidColor", 1);
        Shows(".... .YY.");

        material = new Material("Glow");
        material.Set("_Color", Ink('Y') * 2);
        Shows(".... .RY.");

        material = new Material("Swap");
        material.Set("_OriginalTex", new PixelTexture(Picture("BRh")));
        material.Set("_SwapTex", new PixelTexture(Picture("WCW")));
        material.Set("_numSwapColors", 2);
        Shows(".... .Ch.");
        material.Cutout = Of("_W");
        Shows(".... .C..");
    }

    [RenderFact]
    public void A_picture_without_transparency_hides_what_lies_beneath_unless_faded_or_masked()
    {
        var mask = Of("W_");
        (Color Background, Color Tint, float Opacity, bool IsMasked, string Picture)[] cases =
        [
            (Ink('G'), White, 1, false, "GG"), (Ink('G'), White with { A = 0.5f }, 1, false, "mm"),
            (Ink('G'), White, 0.5f, false, "mm"), (Ink('G'), White, 1, true, ".G"),
            (Ink('G') with { A = 0.5f }, White, 1, false, "mm"),
        ];
        foreach (var (background, tint, opacity, isMasked, picture) in cases)
        {
            var image = new RenderTexture(2, 1);
            image.Redraw().Background = background;
            AssertDraws(picture, list =>
            {
                list.PushOpacity(opacity);
                if (isMasked)
                    list.PushMask(mask, new Rect(0, 0, 2, 1), Masking.HiddenInside);
                list.Draw(new Sprite(image), new Rect(0, 0, 2, 1), tint);
            });
        }
    }

    [Fact]
    public void Clips_masks_fills_and_materials_share_one_batch()
    {
        var list = new DrawList(64, 64);
        var sprite = Of("RG");
        list.Fill(new Rect(0, 0, 8, 8), White);
        list.PushClip(new Rect(0, 0, 4, 4));
        list.PushMask(sprite, new Rect(0, 0, 8, 8), Masking.HiddenInside);
        list.Draw(sprite, new Rect(0, 0, 8, 8), White, Material.Palette);
        list.Draw(sprite, new Rect(20, 20, 8, 8), White);

        Assert.Equal(2, Assert.Single(list.Batches.ToArray()).QuadCount);
    }

    [Fact]
    public void Wide_plain_ground_is_kept_out_of_the_costlier_batch_of_what_stands_on_it()
    {
        var list = new DrawList(64, 64);
        list.Fill(new Rect(0, 0, 64, 64), White);
        for (var i = 0; i < 100; i++)
            list.Draw(Of("G"), new Rect(0, 0, 8, 8), White, i % 2 == 0 ? Material.Palette : null);

        Assert.Equal([(1, true), (100, false)], list.Batches.ToArray().Select(batch => (batch.QuadCount, batch.IsPlain)));
    }

    [Fact]
    public void A_stretch_of_plain_quads_that_covers_enough_leaves_the_dyed_batch_it_began_in()
    {
        var plainRun = new string('p', 10);
        (string Quads, (int, bool)[] Batches)[] cases =
        [
            ("d" + plainRun, [(1, false), (10, true)]),
            ("d" + plainRun[..6] + "d", [(8, false)]),
            (plainRun + "d" + plainRun, [(10, true), (1, false), (10, true)]),
        ];
        foreach (var (quads, expected) in cases)
            Assert.Equal(expected, BatchesOf(quads).Select(batch => (batch.QuadCount, batch.IsPlain)));

        // Past a number of batches, quads join whatever they can again.
        var busy = BatchesOf(string.Concat(Enumerable.Repeat("d" + plainRun, 20)));
        Assert.Equal(16, busy.Length);
        Assert.Equal(220, busy.Sum(batch => batch.QuadCount));
        Assert.All(busy.Skip(1).Zip(busy), pair => Assert.Equal(pair.Second.FirstQuad + pair.Second.QuadCount, pair.First.FirstQuad));
    }

    private static Batch[] BatchesOf(string quads)
    {
        var list = new DrawList(64, 64);
        foreach (var quad in quads)
            list.Draw(Of("G"), new Rect(0, 0, 8, 8), White, quad == 'd' ? Material.Palette : null);
        return list.Batches.ToArray();
    }
}
