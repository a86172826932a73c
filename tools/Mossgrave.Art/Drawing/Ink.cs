/*
 * Holds one pixel's colour with unpremultiplied alpha. Mix gives the upper ink an alpha and leaves
 * the blending to Over.
 */
namespace Mossgrave.Art;

/// <summary>The colour of one pixel. The default is transparent.</summary>
internal readonly record struct Ink(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Ink None = default;

    public bool IsClear => A == 0;

    public static Ink FromHex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Ink Mix(Ink under, Ink over, byte amount = 128) => over.WithAlpha(amount).Over(under);

    public Ink WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>This ink laid over another.</summary>
    public Ink Over(Ink under)
    {
        if (A == 255 || under.IsClear) return this;
        if (IsClear) return under;

        // showing is what the upper ink lets through of the lower: alpha 128 over an opaque ink
        // leaves 127, which makes 255 together. The early returns keep alpha above zero for the
        // division.
        int showing = under.A * (255 - A) / 255, alpha = A + showing, top = A;
        byte Blend(byte above, byte below) => (byte)((above * top + below * showing) / alpha);
        return new Ink(Blend(R, under.R), Blend(G, under.G), Blend(B, under.B), (byte)alpha);
    }

    public string ToHex() => $"#{R:X2}{G:X2}{B:X2}";
}
