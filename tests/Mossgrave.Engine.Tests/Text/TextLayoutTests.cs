/*
 * Tests how text is read, measured, broken into lines and drawn. Most tests compare two ways to
 * the same result, such as markup measured as rich text against the bare text measured as plain,
 * so that few depend on the font's actual widths. Laid and Drawn carry a string through layout and
 * into a draw list, where the tests read lines, carets or vertex colours.
 */
using Mossgrave.Engine.Text;

namespace Mossgrave.Engine.Tests.Text;

public class TextLayoutTests
{
    private static readonly TextStyle Plain = new();
    private static readonly TextStyle Rich = new() { Rich = true };

    [Theory]
    [InlineData("<color=#ff3300>hot</color> cold", "hot cold")]
    [InlineData("<COLOR=\"Yellow\">left open", "left open")]
    [InlineData("<size=5.8>Ann:</size> hi<br>there", "Ann: hi\nthere")]
    [InlineData("</b></color></size>stray", "stray")]
    [InlineData("<sprite=7>no such picture", "no such picture")]
    [InlineData("Usage: /invite <character name>", "Usage: /invite <character name>")]
    [InlineData("<color=#12><color=><size=NaN><size=-1><><", "<color=#12><color=><size=NaN><size=-1><><")]
    [InlineData("<<b></b>3", "<3")]
    public void Known_tags_vanish_and_everything_else_shows_as_written(string markup, string shown)
    {
        Assert.Equal(shown, Markup.Strip(markup));
        // Equal sizes show that a known tag takes no room and an unknown one takes the room of its
        // characters. The row with size 5.8 holds only because that size comes out as large as the
        // plain style's.
        Assert.Equal(TextLayout.Measure(shown, Plain), TextLayout.Measure(markup, Rich));
    }

    [Fact]
    public void Escaped_text_cannot_use_tags_or_start_new_lines()
    {
        string escaped = Markup.Escape("<size=30>big\n<b>");
        // The line break has become a space, while the tags are still there to be read as
        // characters.
        Assert.Equal("<size=30>big <b>", Markup.Strip(escaped));
        Assert.Equal(TextLayout.Measure("<size=30>big <b>", Plain), TextLayout.Measure(escaped, Rich));
    }

    [Fact]
    public void Colours_nest_and_keep_the_opacity_of_the_text()
    {
        var faint = Color.Green.WithAlpha(0.5f);
        var list = Drawn(Laid("a<color=red>b<color=#fff>c</color>d</color>e", Rich), faint);

        Color[] expected = [Color.Green, Color.Red, Color.White, Color.Red, Color.Green];
        // Each letter is one quad of four vertices, so the first vertex of every four gives its
        // colour. Tags replace red, green and blue only; the opacity of 0.5 stays, as 128.
        Assert.Equal(
            expected.Select(color => new Pixel(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), 128)),
            list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("a\n\nb\n", "aaa", "a||b|")]
    [InlineData("ab", "", "a|b")]
    public void Lines_break_at_spaces_or_else_inside_a_word(string text, string asWideAs, string lines)
    {
        // The width is measured from a sample, so the rows hold whatever the font's widths. An
        // empty sample gives width 0, where each line still takes one character, or the layout
        // would never end.
        var layout = Laid(text, Plain with { Wrap = true }, TextLayout.Measure(asWideAs, Plain).X);
        // The space at which a line breaks belongs to neither line, while a closing line break
        // opens one more, empty line.
        var found = Enumerable.Range(0, layout.LineCount).Select(line => text[layout.LineStart(line)..layout.LineEnd(line)]);
        Assert.Equal(lines, string.Join('|', found));
    }

    [Fact]
    public void Every_caret_position_is_found_again_by_pointing_at_it()
    {
        const string Text = "Wide mill\nand a long line that wraps";
        var layout = Laid(Text, Plain with { Wrap = true, Align = TextAlign.Center }, 60);
        // Goes up to the length itself, the caret after the last character. No two positions may
        // share a place, not even around a wrap.
        for (int index = 0; index <= Text.Length; index++) Assert.Equal(index, layout.IndexAt(layout.CaretAt(index)));
    }

    [Fact]
    public void Hostile_text_stays_bounded()
    {
        string flood = "<size=99999>" + string.Concat(Enumerable.Repeat("<<b>\U0001F600\0\u4E16 ", 4000));
        // Without wrapping this is a single line, so its height shows the huge size held to three
        // times the normal one.
        Assert.Equal(3 * Font.LineHeight, TextLayout.Measure(flood, Rich).Y);

        var layout = new TextLayout();
        layout.Set(flood, Rich with { Wrap = true, Ellipsis = true }, 100, 70);
        Assert.InRange(layout.Size.X, 1, 100);
        Assert.InRange(layout.Size.Y, 1, 70);
    }

    /// <summary>
    /// The scale times pixelScale is a whole number in every row: 1.5 × 2 = 3 and 2 × 3 = 6. A size
    /// that is not a number gives 1.
    /// </summary>
    [Theory]
    [InlineData(8, 2, 1)]
    [InlineData(float.NaN, 2, 1)]
    [InlineData(12, 1, 1)]
    [InlineData(12, 2, 1.5f)]
    [InlineData(20, 3, 2)]
    public void Sizes_snap_to_whole_screen_pixels(float size, float pixelScale, float scale) =>
        Assert.Equal(scale, Font.ScaleFor(size, pixelScale));

    [Fact]
    public void The_font_covers_Latin_1_and_replaces_the_rest()
    {
        var replacement = Font.Default.Find('\u4E16', bold: true);
        var printable = Enumerable.Range(0, 256).Select(code => (char)code).Where(symbol => !char.IsControl(symbol));
        // Finding this glyph for a printable character would mean that the font lacks it.
        Assert.DoesNotContain(printable, symbol => Font.Default.Find(symbol, bold: true) == replacement);
    }

    private static TextLayout Laid(string text, TextStyle style, float width = float.PositiveInfinity)
    {
        var layout = new TextLayout();
        layout.Set(text, style, width);
        return layout;
    }

    private static DrawList Drawn(TextLayout layout, Color color)
    {
        var list = new DrawList(640, 360);
        layout.Draw(list, Matrix3x2.Identity, color);
        return list;
    }
}
