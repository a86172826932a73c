namespace Mossgrave.Sandbox;

/// <summary>A hair style, and positions in the catalogue's lists of skin, hair and eye colours.</summary>
public readonly record struct Looks(int Skin, int Hair, int HairColor, int Eyes)
{
    public int Face { get; init; } = Hair;
}
