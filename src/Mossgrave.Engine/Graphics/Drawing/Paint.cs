namespace Mossgrave.Engine.Graphics;

/// <summary>A colour and a material, boiled down to what the vertices of a quad carry.</summary>
internal readonly record struct Paint(Pixel Color, Shading Shading, byte Gain = Vertex.UnitGain, Material? Swap = null)
{
    public bool IsInvisible => Color.A == 0 && Shading != Shading.Palette;

    public static Paint Solid(Color color) => new(Pixel.From(color), Shading.Solid);

    public static Paint Of(Color color, Material? material)
    {
        if (material == null)
            return new Paint(Pixel.From(color), Shading.Tint);
        if (material.IsSolid)
            return Solid(material.OutlineColor);

        var swap = material.SwapCount > 0 ? material : null;
        if (material.Tint is not { } tint || material.Shading == Shading.Palette)
            return new Paint(Pixel.From(color), material.Shading, Swap: swap);

        // A byte cannot hold a channel above 1, so the excess travels as a gain.
        var lit = new Vector3(color.R * tint.R, color.G * tint.G, color.B * tint.B);
        var gain = MathF.Max(1, MathF.Max(lit.X, MathF.Max(lit.Y, lit.Z)));
        var pixel = Pixel.From(new Color(lit.X / gain, lit.Y / gain, lit.Z / gain, color.A * tint.A));
        return new Paint(pixel, material.Shading, (byte)MathF.Min(gain * Vertex.UnitGain, byte.MaxValue), swap);
    }
}
