/*
 * Holds colours as floats that arithmetic may push outside 0 to 1, since nothing clamps them until
 * ToByte turns a channel into a byte.
 */
namespace Mossgrave.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = FromHex(0xFFEB04);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too: White times 0.5 is a half-transparent grey, where WithAlpha(0.5f) would
    /// keep it white.
    /// </summary>
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromHex(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The amount is not clamped, so 2 from Black to White gives a red of 2. Channels blend
    /// separately, so halfway from Clear to White is grey at half alpha.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    /// <summary>A channel as the nearest byte; values out of range give 0 or 255.</summary>
    public static byte ToByte(float channel) => channel > 0 ? (byte)(Math.Min(channel, 1) * 255 + 0.5f) : (byte)0;

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
