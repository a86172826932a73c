/*
 * Checks what a `DrawList` puts on screen and how it groups its quads into batches. The rendering
 * tests describe sprites and expected results as letter pictures, one letter a pixel and a space
 * between rows, and go through `AssertDraws` or compare captures from `OffscreenRenderer`
 * directly. The plain facts at the end render nothing and look only at a sprite's bands or at
 * `Batches`. Sprites made on the way are packed into shared pages, which some tests rely on to get
 * neighbours or to make a page grow.
 */
using Mossgrave.Engine.Sdl;
using static Mossgrave.Engine.Tests.Sketch;

namespace Mossgrave.Engine.Tests;

public class DrawListTests
{
    private static readonly Color White = Color.White;

    [RenderFact]
    public void A_trimmed_sprite_stretches_mirrors_and_clips_as_its_whole_frame()
    {
        // The first column is empty and can be trimmed away, yet it must keep its share of the
        // frame: stretched from three pixels to six, two blank ones still come before the first R.
        // A negative width starts at the right edge and runs back to the left.
        var sprite = Of("_RG __B");
        AssertDraws("..RRGG ....BB", list => list.Draw(sprite, new Rect(0, 0, 6, 2), White));
        AssertDraws("GR. B..", list => list.Draw(sprite, new Rect(3, 0, -3, 2), White));
        AssertDraws("...RG. ......", list =>
        {
            // Lets through columns 3 and 4 of the top row only, which cuts both the RR and the GG
            // pair in half.
            list.PushClip(new Rect(3, 0, 2, 1));
            list.Draw(sprite, new Rect(0, 0, 6, 2), White);
        });
    }

    /// <summary>A frame of thousands of quads is drawn in pieces, to be filled while the rest is sent; each quad once.</summary>
    [RenderFact]
    public void Every_quad_of_a_long_list_is_drawn_once_across_its_batches()
    {
        var list = new DrawList(60, 60) { Background = Color.Black };
        // Half-seen white over black makes a miscount visible: a square drawn twice comes out
        // brighter, and one left out stays black.
        var glass = new Color(1, 1, 1, 0.5f);
        for (var i = 0; i < 3000; i++)
        {
            list.Fill(new Rect(i % 60, i / 60, 1, 1), glass);
            if (i % 700 != 0)
                continue;

            // Grey sprites take batches of their own.
            list.PushGrey();
            // The 3000 squares fill rows 0 to 49, so these five sprites in row 55 split the
            // batches without touching a pixel that is compared below.
            list.Draw(Of("R"), new Rect(i / 700, 55, 1, 1), White);
            list.Pop();
        }

        Assert.True(list.Batches.Length > 2);
        var pixels = OffscreenRenderer.Capture(list);
        var once = pixels[0, 0];
        // Without this, a list of which nothing was drawn would pass, as all its pixels are
        // equally black.
        Assert.NotEqual(new Pixel(0, 0, 0), once);
        for (var i = 0; i < 3000; i++)
            Assert.Equal(once, pixels[i % 60, i / 60]);
    }

    [RenderFact]
    public void A_turned_sprite_is_clipped_too() => AssertDraws(".R .G ..", list =>
    {
        list.PushClip(new Rect(1, 0, 1, 2));
        // Turn and shift together take (x, y) to (2 - y, x), so the row RGB runs down the right
        // column and YYY down the left. The clip was pushed before the transform and stays
        // upright, leaving R and G of the right column.
        list.PushTransform(Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(2, 0));
        list.Draw(Of("RGB YYY"), new Rect(0, 0, 3, 2), White);
    });

    [RenderFact]
    public void A_nine_slice_keeps_its_border_until_there_is_no_room_for_it()
    {
        var frame = Of("_RG BWB GR_", border: new Border(1, 1, 1, 1));
        AssertDraws(".RRRG BWWWB BWWWB GRRR.", list => list.DrawSliced(frame, new Rect(0, 0, 5, 4), White));
        // Borders three pixels wide would need six where there are two, so they shrink to one
        // pixel each. Only the four corners of the frame are left, and nothing of its edges or
        // middle.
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
        // The round fills start at the top: three quarters clockwise cover the right side and then
        // the lower left, leaving out R, while a quarter anticlockwise covers R alone. An amount
        // that is no number draws nothing.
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
        // With the palette material these bytes pick rows of the dye table, not a tint. Green
        // texels look in row 50, where g takes the middle entry Y and G the last, C; blue ones
        // look in row 70, and red ones in row 0, named by the alpha byte. The texels m and Y are
        // no key colours and stay as they are.
        var indices = Color.FromBytes(255, 50, 70, 0);
        AssertDraws("YCMWmY.", list => list.Draw(Of("gGBRmY_"), new Rect(0, 0, 7, 1), indices, Material.Palette), dyes);
        // Were the alpha byte of 0 taken for opacity, nothing would show here. Only the pushed 0.5
        // fades the dyed white.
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
        // Packed but not drawn: its opaque texels are there to be found in the page by a lookup
        // that strays past the mask's edge. The fill is two pixels wider than the mask, and those
        // two count as outside it in both modes.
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
        // The sprite is placed one pixel in from the top left, which leaves room around it for an
        // outline.
        void Shows(string picture) => AssertDraws(picture, list => list.Draw(Of("Rh"), new Rect(1, 1, 2, 1), White, material));

        material.Set("_OutlineColor", Ink('Y'));
        material.Set("_Outline", 1);
        Shows(".YY. YRhY .YY.");
        material.Set("_Outline", 0f);
        // The solid fill takes its colour from `_OutlineColor`, still set from before, so both
        // pixels turn Y although the outline itself is off.
        material.Set("_SolidColor", 1);
        Shows(".... .YY.");

        material = new Material("Glow");
        // Doubled yellow lifts the half grey h to full Y, while R is already at its brightest and
        // has no green to lift.
        material.Set("_Color", Ink('Y') * 2);
        Shows(".... .RY.");

        material = new Material("Swap");
        material.Set("_OriginalTex", new PixelTexture(Picture("BRh")));
        material.Set("_SwapTex", new PixelTexture(Picture("WCW")));
        // Only the first two of the three pairs count: B to W and R to C. The third would turn h
        // into W, so an h that stays shows that the limit is kept.
        material.Set("_numSwapColors", 2);
        Shows(".... .Ch.");
        // The cutout removes what lies under its opaque pixels, here the second, and works on top
        // of the colour swap.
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
            // Nothing is drawn into the picture, so its background alone decides whether it is
            // opaque. The first case is opaque throughout; each of the others changes one thing
            // that must let the ground through: the tint's alpha, the pushed opacity, a mask, or
            // the background's own alpha.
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

    /// <summary>
    /// Drawn at half its size, every pixel of a picture lies on an edge between two texels and takes the one beyond it, as
    /// a fetch by whole coordinates does, whether the picture is a page's or one of any size kept by the renderer.
    /// </summary>
    [RenderFact]
    public void A_picture_drawn_at_half_its_size_shows_every_other_texel()
    {
        foreach (var (width, height) in new[] { (2, 16), (6, 10), (14, 22), (38, 26), (62, 136), (98, 74), (202, 150) })
        {
            // Repeats a block of R and G over B and Y. At half size the centre of pixel 0 falls on
            // texel coordinate 1, the edge between texels 0 and 1, and taking the one beyond in
            // both directions gives Y everywhere.
            var checks = string.Join(' ', Enumerable.Range(0, height).Select(y => string.Concat(
                Enumerable.Range(0, width).Select(x => "RGBY"[x % 2 + 2 * (y % 2)]))));
            var kept = new RenderTexture(width, height);
            kept.Redraw().Draw(Of(checks), new Rect(0, 0, width, height), White);
            var half = string.Join(' ', Enumerable.Repeat(new string('Y', width / 2), height / 2));
            foreach (var picture in new[] { Of(checks), new Sprite(kept) })
                AssertDraws(half, list => list.Draw(picture, new Rect(0, 0, width / 2, height / 2), White));
        }
    }

    /// <summary>
    /// A cell of a shared picture, such as a composed character's, lies right beside others, and shown scaled up at any
    /// place within a pixel it shows none of their texels.
    /// </summary>
    [RenderFact]
    public void A_cell_shown_scaled_up_anywhere_shows_nothing_of_the_cells_beside_it()
    {
        const int Width = 8, Height = 4;
        var kept = new RenderTexture(3 * Width, 3 * Height);
        var row = new string('G', Width) + new string('R', Width) + new string('B', Width);
        var rows = Enumerable.Repeat(row, Height);
        // Fills the shared picture with three columns of cells, G, R and B, so that the middle
        // cell is all R and any G or B in the capture has leaked in from the side.
        kept.Redraw().Draw(Of(string.Join(' ', rows.Concat(rows).Concat(rows))), new Rect(0, 0, 3 * Width, 3 * Height), White);
        var middle = new Sprite("middle", kept, new Region(Width, Height, Width, Height));
        foreach (var zoom in new[] { 2, 3, 6 })
        {
            for (var step = 0; step < 32; step++)
            {
                // Moves the cell in steps of a 32nd of a pixel, from 1 up to just under 2. The
                // list is three pixels larger than the cell, so its far edge stays in view as
                // well.
                var place = 1 + step / 32f;
                var list = new DrawList(Width * zoom + 3, Height * zoom + 3) { Background = Color.Black };
                list.Draw(middle, new Rect(place, place, Width * zoom, Height * zoom), White);
                Assert.DoesNotMatch("[GB]", Read(OffscreenRenderer.Capture(list)));
            }
        }
    }

    /// <summary>
    /// Composite pictures are kept in the driver below the rows of the page whose sprites they are shown among, so that a
    /// pixel samples one texture. Neither the page growing nor another picture joining it may leave one showing what it no
    /// longer holds, nor one that did not change since.
    /// </summary>
    [RenderFact]
    public void Composite_pictures_shown_among_a_pages_sprites_still_show_once_the_page_grows_and_another_joins()
    {
        var first = new RenderTexture(2, 1);
        first.Redraw().Draw(Of("GB"), new Rect(0, 0, 2, 1), White);
        var second = new RenderTexture(2, 3);
        second.Redraw().Draw(Of("YR YR YR"), new Rect(0, 0, 2, 3), White);
        var page = Of("RG");
        string Shown(params RenderTexture[] composites)
        {
            var list = new DrawList(8, 1) { Background = Color.Black };
            list.Draw(page, new Rect(0, 0, 2, 1), White);
            // The composites follow the page's two pixels, two columns each. The box shows one row
            // of a picture, so the second, three rows high, fits the strip as well.
            for (var i = 0; i < composites.Length; i++)
                list.DrawComposed(composites[i], new Box(Vector2.Zero, new(2, 1)), new(2 + 2 * i, 0), new(4 + 2 * i, 1));
            return Read(OffscreenRenderer.Capture(list)).Replace('_', '.');
        }

        Assert.Equal("RGGB....", Shown(first));

        // Taller than the rows that the driver keeps spare, so that its copy of the page is laid out anew.
        var tall = new Bitmap(1, 300);
        tall.Pixels.Fill(new Pixel(0, 0, 255));
        var low = SpritePacker.Shared.Add("low beside composites", tall, tall.Bounds);
        // The test depends on the tall bitmap landing in the very page that the composites are
        // shown among; in another page it would not make this one grow.
        Assert.Same(page.Texture, low.Texture);
        Assert.Equal("RGGBYR..", Shown(first, second));
        Assert.Equal("RGYRGB..", Shown(second, first));

        // Once the first is let go for being unused, the second moves up into the room that is kept.
        for (var frame = 0; frame < 130; frame++)
            Shown(second);
        // The colours change places, so a copy left over from before the move would show YR
        // instead of RY.
        second.Redraw().Draw(Of("RY RY RY"), new Rect(0, 0, 2, 3), White);
        Assert.Equal("RGRY....", Shown(second));
        // The first picture was not drawn again since the start, and must still come back with its
        // GB.
        Assert.Equal("RGRYGB..", Shown(second, first));
    }

    [RenderFact]
    public void A_large_sprite_drawn_in_bands_shows_the_same_pixels_as_drawn_whole()
    {
        var foot = new Vector2(120, 220);
        var tree = Tree();
        // Has the texels, offset, size and pivot of the tree but not its bands, and so serves as
        // the measure for the banded drawing.
        var whole = new Sprite(tree.Name, tree.Texture, tree.Region) { Offset = tree.Offset, Size = tree.Size, Pivot = tree.Pivot };
        var bands = tree.Bands ?? throw new InvalidOperationException("A tree should have bands.");
        Assert.InRange(bands.Length, 2, SpriteBands.MostBands);
        // Bands are worth their extra quads only if they leave out empty corners; together they
        // must cover less than 80% of the region.
        Assert.True(bands.Sum(band => band.Size.X * band.Size.Y) < 0.8f * tree.Region.Width * tree.Region.Height);

        var dyes = new DyeTable();
        dyes.Set(70, [.. "RGBYC".Select(Ink)]);
        var glow = new Material("Glow");
        glow.Set("_Color", new Color(1.5f, 0.5f, 1, 1));
        var outlined = new Material("Outlined");
        outlined.Set("_Outline", 1);
        outlined.Set("_OutlineColor", Ink('M'));
        var cut = new Material("Cut") { Cutout = Of("WW WW") };
        var mask = Of("_WW_ WWWW _WW_");

        // A zoom under three draws the sprite whole, since its bands would spare fewer pixels than their quads cost.
        (string Name, Vector2 Zoom, Vector2 At, Color Tint, Material? Material, Action<DrawList>? Before, bool IsBanded)[] cases =
        [
            ("upright", new(4, -4), foot, White, null, null, true),
            ("off whole pixels", new(6, -6), foot + new Vector2(0.4f, 0.6f), White, null, null, true),
            ("mirrored", new(-4, -4), foot, White, null, null, true),
            ("upside down and mirrored", new(-3, 3), new(120, 20), White, null, null, true),
            ("stretched unevenly", new(3, -5), foot, White, null, null, true),
            ("tinted and faded", new(4, -4), foot, new Color(0.5f, 1, 0.8f, 0.7f), glow, list => list.PushOpacity(0.6f), true),
            ("dyed", new(4, -4), foot, Color.FromBytes(255, 0, 70, 0), Material.Palette, null, true),
            ("outlined", new(4, -4), foot, White, outlined, null, true),
            ("cut out", new(4, -4), foot, White, cut, null, true),
            ("hidden under a mask", new(4, -4), foot, White, Material.SeeThrough,
                list => list.PushMask(mask, new Rect(100, 90, 60, 50), Masking.HiddenInside), true),
            ("shown inside a mask", new(4, -4), foot, White, null,
                list => list.PushMask(mask, new Rect(70, 120, 80, 60), Masking.ShownInside), true),
            ("clipped", new(4, -4), foot, White, null, list => list.PushClip(new Rect(90, 100, 60, 80)), true),
            ("greyed", new(4, -4), foot, White, null, list => list.PushGrey(), true),
            ("twice as large", new(2, -2), foot, White, null, null, false),
        ];
        foreach (var (name, zoom, at, tint, material, before, isBanded) in cases)
        {
            // Scaling comes first, so that `at` is where the sprite's origin lands whatever the
            // zoom. The sprite's y runs upwards and the list's downwards, which is why a negative
            // y zoom stands it upright.
            var placement = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(at);
            var (banded, plain) = (Drawn(tree), Drawn(whole));
            // The comparison of counts binds tighter than `==`, so this reads: more quads than the
            // plain sprite exactly when bands are expected. Without it, the equal pixels below
            // would prove nothing about bands.
            Assert.True(isBanded == banded.QuadCount > plain.QuadCount, $"{name}: {banded.QuadCount} quads against {plain.QuadCount}");
            Assert.True(
                OffscreenRenderer.Capture(banded, dyes).Pixels.SequenceEqual(OffscreenRenderer.Capture(plain, dyes).Pixels),
                $"{name}: the bands show other pixels");

            DrawList Drawn(Sprite sprite)
            {
                var list = new DrawList(240, 240) { Background = Ink('h') };
                // Clips, masks and opacity have to be pushed before the sprite is drawn, and need
                // no pop because the list holds nothing else.
                before?.Invoke(list);
                list.Draw(sprite, placement, tint, material);
                return list;
            }
        }
    }

    [Fact]
    public void Small_pictures_and_pictures_with_no_empty_corners_have_no_bands()
    {
        // This one has empty corners but is too small, while the full bitmap below is larger and
        // has no corner to spare.
        Assert.Null(Of("_RG_ RGGR _GR_").Bands);
        var full = new Bitmap(30, 30);
        full.Pixels.Fill(new Pixel(0, 255, 0));
        Assert.Null(SpritePacker.Shared.Add("full", full, full.Bounds).Bands);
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

        // The fill and the clipped sprite make two quads. The last sprite, at (20, 20), lies
        // wholly outside the 4 by 4 clip and adds none.
        Assert.Equal(2, Assert.Single(list.Batches.ToArray()).QuadCount);
    }

    [Fact]
    public void Wide_plain_ground_is_kept_out_of_the_costlier_batch_of_what_stands_on_it()
    {
        var list = new DrawList(64, 64);
        list.Fill(new Rect(0, 0, 64, 64), White);
        for (var i = 0; i < 100; i++)
            list.Draw(Of("G"), new Rect(0, 0, 8, 8), White, i % 2 == 0 ? Material.Palette : null);

        // The ground covers 4096 pixels and earns a plain batch of its own. The plain sprites
        // between dyed ones cover 64 each, too little to be worth a split, and join the dyed
        // batch.
        Assert.Equal([(1, true), (100, false)], list.Batches.ToArray().Select(batch => (batch.QuadCount, batch.IsPlain)));
    }

    [Fact]
    public void A_stretch_of_plain_quads_that_covers_enough_leaves_the_dyed_batch_it_began_in()
    {
        // Each quad covers 64 pixels. A run of ten is enough to be split off after a dyed quad,
        // while the run of six in the second case stays, and the dyed quad after it joins the same
        // batch.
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
        // Splitting off every run would give 40 batches for these 20 repeats of eleven quads. The
        // count stops at 16, and the rest must still all be there, 220 in total.
        Assert.Equal(16, busy.Length);
        Assert.Equal(220, busy.Sum(batch => batch.QuadCount));
        // Pairs each batch with the one before it: it must begin where that one ends, so no quad
        // is skipped or sent twice.
        Assert.All(busy.Skip(1).Zip(busy), pair => Assert.Equal(pair.Second.FirstQuad + pair.Second.QuadCount, pair.First.FirstQuad));
    }

    /// <summary>
    /// Draws one quad a letter, all in the same place: `d` with the palette material, which needs
    /// the costlier batch, and any other letter plain.
    /// </summary>
    private static Batch[] BatchesOf(string quads)
    {
        var list = new DrawList(64, 64);
        foreach (var quad in quads)
            list.Draw(Of("G"), new Rect(0, 0, 8, 8), White, quad == 'd' ? Material.Palette : null);
        return list.Batches.ToArray();
    }
}
