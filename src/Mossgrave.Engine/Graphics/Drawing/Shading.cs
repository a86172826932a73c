namespace Mossgrave.Engine.Graphics;

/// <summary>How a quad combines its texture with its vertex colour. The values are known to the shader.</summary>
public enum Shading : byte
{
    /// <summary>The texture multiplied by the colour.</summary>
    Tint = 0,

    /// <summary>Key-coloured pixels take the dye rows that the colour's G, B and A index. Alpha is no opacity here.</summary>
    Palette = 1,

    /// <summary>The texture's silhouette, filled with the colour.</summary>
    Solid = 2,

    /// <summary>A cell of a batch's composite picture, which holds colour already multiplied by its alpha.</summary>
    Composed = 3,
}
