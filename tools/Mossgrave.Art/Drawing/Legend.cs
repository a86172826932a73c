namespace Mossgrave.Art;

/// <summary>Says which ink each character of a text grid stands for. A dot or a blank is transparent.</summary>
internal sealed class Legend
{
    private readonly Dictionary<char, Ink> inks;

    public Legend() => inks = new() { ['.'] = Ink.None, [' '] = Ink.None, ['#'] = Palette.Night, ['*'] = Palette.White };

    private Legend(Legend other) => inks = new(other.inks);

    public Ink this[char symbol] =>
        inks.TryGetValue(symbol, out Ink ink) ? ink : throw new ArgumentException($"The legend has no ink for '{symbol}'.");

    public Legend With(char symbol, Ink ink) => new(this) { inks = { [symbol] = ink } };

    /// <summary>Gives the shades of a ramp to the symbols, darkest first.</summary>
    public Legend With(string symbols, Ramp ramp, int firstShade = 0)
    {
        var legend = new Legend(this);
        foreach (var (index, symbol) in symbols.Index()) legend.inks[symbol] = ramp[firstShade + index];
        return legend;
    }
}
