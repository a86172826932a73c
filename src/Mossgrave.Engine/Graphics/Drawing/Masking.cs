namespace Mossgrave.Engine.Graphics;

/// <summary>What a mask does to a quad. The values are known to the shader.</summary>
public enum Masking : byte
{
    None = 0,
    ShownInside = 1,
    HiddenInside = 2,
}
