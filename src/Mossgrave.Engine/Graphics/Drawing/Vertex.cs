using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>A corner of a quad, laid out as a backend uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    /// <summary>The value of <see cref="Gain"/> that leaves a colour as it is.</summary>
    public const int UnitGain = 32;

    /// <summary>In pixels of the target, from its top left.</summary>
    public Vector2 Position;

    public Vector2 Texel;
    public Vector2 MaskTexel;
    public Pixel Color;
    public Shading Shading;
    public Masking Masking;
    public byte Opacity;
    public byte Gain;

    /// <summary>The mask sprite's place in its texture; what lies around it there belongs to other sprites.</summary>
    public ushort MaskLeft, MaskTop, MaskRight, MaskBottom;
}
