/*
 * Tests how content is read from disk: sheets cut into frames, pictures packed into shared
 * textures, sound banks given their settings, and faults reported with the name of the file. Each
 * test gets its own temporary folder, which the constructor fills with one small picture and
 * Dispose deletes. Files are written first and loaded afterwards, while the packer tests work on
 * bitmaps in memory.
 */
namespace Mossgrave.Engine.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly ContentFolder content = new(Directory.CreateTempSubdirectory().FullName);

    public ContentTests()
    {
        Directory.CreateDirectory(content.PathOf("atlases/folk"));
        // This folder stays without an atlas.json, so the search by label has to pass over it.
        Directory.CreateDirectory(content.PathOf("atlases/other"));
        // Each group of letters is one row of pixels. The 4 by 4 picture holds four frames of 2 by
        // 2, the last of them empty.
        Sketch.Picture("_R_R __G_ R___ G___").SavePng(content.PathOf("atlases/folk/cape_1.png"));
    }

    public void Dispose() => Directory.Delete(content.Root, recursive: true);

    [Fact]
    public void A_sheet_is_cut_row_by_row_into_trimmed_frames_that_keep_their_size()
    {
        Write("atlas.json", """{ "labels": ["people"] }""");
        Write("cape_1.json", """{ "frame": [2, 2], "count": 3, "pivot": [1, 2] }""");

        var frames = content.Atlas("folk").Frames("cape_1");

        Assert.Equal(["folk"], content.AtlasesLabelled("people"));
        Assert.Equal(["_R __", "_R G_", "R_ G_"], frames.Select(frame => Sketch.Read(frame.ToBitmap())));
        Assert.Equal([0, 1, 2], frames.Select(frame => frame.Frame));
        // The pivot [1, 2], counted from the top left, is the middle of the bottom edge. The
        // single red pixel starts there in x and lies 1 above it, hence (0, 1) with a size of 1 by
        // 1.
        Assert.Equal(new Rect(0, 1, 1, 1), frames[0].Bounds);
        Assert.Same(frames[0], content.Atlas("folk")["cape_1_0"]);
    }

    /// <summary>
    /// The picture has room for 4 frames, so a count of 5 is refused. "LineNumber" comes from the
    /// JSON reader's own message, which must be kept, and the text "null" is valid JSON that yields
    /// no object.
    /// </summary>
    [Theory]
    [InlineData("cape_1.json", """{ "frame": [2, 2], "count": 5 }""", "holds 4 frames")]
    [InlineData("cape_1.json", """{ "frame": [0, 2] }""", "\"frame\"")]
    [InlineData("cape_1.json", """{ "frame": """, "LineNumber")]
    [InlineData("cape_1.json", "null", "nothing")]
    [InlineData("hat.png", "not a picture", "image")]
    public void A_malformed_file_is_named_with_its_fault(string file, string text, string fault)
    {
        Write(file, text);

        var message = Assert.Throws<ContentException>(() => content.Atlas("folk")).Message;

        Assert.Contains(file, message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void What_is_missing_is_named()
    {
        Assert.Contains(
            "gone.json: the file is missing", Assert.Throws<ContentException>(() => content.ReadText("a/gone.json")).Message);
        Assert.Contains("\"hat\"", Assert.Throws<ContentException>(() => content.Atlas("folk")["hat"]).Message);
    }

    [Fact]
    public void Pictures_packed_from_many_threads_stay_whole_and_equal_ones_are_stored_once()
    {
        var packer = new SpritePacker(32, 32);
        var sprites = new Sprite[400];
        static Bitmap Numbered(int number)
        {
            var picture = new Bitmap(1 + number % 37, 1 + number % 7);
            picture.Pixels.Fill(new Pixel((byte)number, 1, 1));
            return picture;
        }

        // Halving the index makes 200 pictures that are each added twice, possibly at the same
        // moment on two threads, so 200 places must remain. Each call writes its own array slot
        // and needs no lock.
        Parallel.For(0, sprites.Length, i => sprites[i] = packer.Add("", Numbered(i / 2), Numbered(i / 2).Bounds));

        Assert.All(sprites, (sprite, i) => Assert.Equal(Numbered(i / 2).Pixels.ToArray(), sprite.ToBitmap().Pixels.ToArray()));
        Assert.Equal(sprites.Length / 2, sprites.DistinctBy(sprite => (sprite.Texture, sprite.Region)).Count());
    }

    // Frames are trimmed first, so a picture is known by the pixels that it covers within its source, and by nothing beside.
    [Fact]
    public void A_picture_is_known_again_wherever_it_lies_in_its_source_and_only_by_its_own_pixels()
    {
        var packer = new SpritePacker(32, 32);
        Sprite Add(string sheet, int frame) => packer.Add("", Sketch.Picture(sheet), new Region(3 * frame, 0, 3, 3));

        // All three hold a red pixel with a green one diagonally below. The second lies a row
        // lower, and the neighbouring frames differ. The picture named other changes just one
        // pixel, green to blue, and must get a place of its own.
        Sprite[] same = [Add("_R_BBB __GBBB ___BBB", 0), Add("YYY___ YYY_R_ YYY__G", 1), Add("_R_GGG __GGGG ___GGG", 0)];
        var other = Add("_R_BBB __BBBB ___BBB", 0);

        Assert.Single(same.DistinctBy(sprite => (sprite.Texture, sprite.Region)));
        Assert.NotEqual((same[0].Texture, same[0].Region), (other.Texture, other.Region));
        // Sharing a stored picture must not lose its position: the second sprite still reads one
        // row lower than the first.
        Assert.Equal(
            ["_R_ __G ___", "___ _R_ __G", "_R_ __B ___"],
            new[] { same[0], same[1], other }.Select(sprite => Sketch.Read(sprite.ToBitmap())));
    }

    // What a bank's file leaves out keeps its default, as it does for a recording that no file mentions.
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData("""{ "defaults": { "pitchVariety": 0.5 } }""", false, 0.5f)]
    [InlineData("""{ "events": { "ring": { "loop": true } } }""", true, 0)]
    public void A_sound_bank_keeps_the_defaults_of_what_its_file_leaves_out(string? manifest, bool loops, float pitchVariety)
    {
        Directory.CreateDirectory(content.PathOf("sounds/bells"));
        File.Copy(Content.PathOf("sounds/interface/EquipCloth.wav"), content.PathOf("sounds/bells/ring.wav"));
        // With null no bank.json is written at all, which covers a recording that has no file
        // beside it.
        if (manifest is not null) File.WriteAllText(content.PathOf("sounds/bells/bank.json"), manifest);

        var ring = Assert.Single(Assert.Single(SoundBank.LoadAll(content)).Events);

        Assert.Equal(new SoundSettings { Loop = loops, PitchVariety = pitchVariety }, ring.Settings);
        // The comparison above takes its defaults from SoundSettings itself and would follow a
        // change there, so three of them are also pinned as numbers.
        Assert.Equal((1, 0.08f, 280), (ring.Settings.Volume, ring.Settings.FadeOut, ring.Settings.Range));
    }

    /// <summary>
    /// Call this before the first content.Atlas("folk") of a test, which reads what lies in the
    /// folder.
    /// </summary>
    private void Write(string file, string text) => File.WriteAllText(content.PathOf($"atlases/folk/{file}"), text);
}
