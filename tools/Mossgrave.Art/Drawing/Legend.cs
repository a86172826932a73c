namespace Mossgrave.Art;

/// <summary>Says which ink each character of a text grid stands for. A dot or a blank is transparent.</summary>
public sealed class Legend
{
    private readonly Dictionary<char, Ink> inks;

    public Legend() => inks = new() { ['.'] = Ink.None, [' '] = Ink.None, ['#'] = Palette.Night, ['*'] = Palette.White };

    private Legend(Legend other) => inks = new(other.inks);

    public Ink this[char symbol] =>
        inks.TryGetValue(symbol, out Ink ink) ? ink : throw new ArgumentException($"The legend has no ink for '{symbol}'.");

    public Legend With(char symbol, Ink ink) => new(this) { inks = { [symbol] = ink } };

    /// <summary>Gives the shades of a ramp, darkest first, to the symbols.</summary>
    public Legend With(string symbols, Ramp ramp)
    {
        var legend = new Legend(this);
        for (int shade = 0; shade < symbols.Length; shade++) legend.inks[symbols[shade]] = ramp[shade];
        return legend;
    }
}
