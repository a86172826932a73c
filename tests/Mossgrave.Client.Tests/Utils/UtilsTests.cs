/*
 * Pins down how colours and server numbers are converted to and from the forms that the client
 * shows, including input that is malformed or out of range.
 */
namespace Mossgrave.Client.Tests;

public sealed class UtilsTests
{
    /// <summary>
    /// The hash is optional and an alpha pair is dropped, so "FFFFFF80" comes back as opaque white.
    /// </summary>
    [Theory]
    [InlineData("#1de01D", "#1DE01D")]
    [InlineData("FFFFFF80", "#FFFFFF")]
    [InlineData("#FFF", null)]
    [InlineData("GG0000", null)]
    public void A_colour_is_six_hexadecimal_digits_and_opaque(string text, string? expected)
    {
        if (expected is null) Assert.ThrowsAny<Exception>(() => Utils.hexToColor(text));
        else Assert.Equal((expected, 1f), (Utils.colorToHex(Utils.hexToColor(text)), Utils.hexToColor(text).A));
    }

    [Fact]
    public void The_servers_colours_have_alpha_first_and_text_rounds_and_limits_its_channels()
    {
        Assert.Equal(Color.White, Utils.intToColor(-1));
        Assert.Equal(Color.FromHex(0xFF3300).WithAlpha(0), Utils.intToColor(0x00FF3300));
        // 1.5 is limited to FF, -1 to 00, and 0.501 * 255 = 127.8 rounds to 128, which is 80.
        // Alpha is not written.
        Assert.Equal("#FF8000", Utils.colorToHex(new Color(1.5f, 0.501f, -1, 0)));
    }

    /// <summary>
    /// C# lets any integer be cast to an enum, so undefined values such as 9 and -1 really arrive
    /// and need a fallback.
    /// </summary>
    [Theory]
    [InlineData(0, "Warrior", "N.America")]
    [InlineData(3, "Mage", "Oceania")]
    [InlineData(9, "", "Other")]
    [InlineData(-1, "", "Other")]
    public void Any_number_from_a_server_has_a_name_to_show(int number, string asClass, string asRegion) =>
        Assert.Equal(
            (asClass, asRegion), (Utils.classToName((PlayerClass)number), Utils.serverRegionToName((ServerRegion)number)));
}
