namespace Mossgrave.Sandbox;

/// <summary>A hair style and the dye ids of skin, hair and eyes.</summary>
public readonly record struct Looks(int Skin, int Hair, int HairColor, int Eyes)
{
    public int Face { get; init; } = Hair;
}
