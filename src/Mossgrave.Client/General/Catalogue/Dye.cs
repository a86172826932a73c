namespace Mossgrave.Client;

/// <summary>A row of the palette that recolours characters: an item dye, a skin tone, a hair or an eye colour.</summary>
public sealed class Dye
{
    public string name = "";

    /// <summary>The palette row, unique over all four lists.</summary>
    public int id;

    /// <summary>Outline, shadow, base, light and highlight.</summary>
    public List<Color> colors = [];

    public void setID(int id)
    {
        this.id = id;
        name = "Dye " + id;
    }
}
