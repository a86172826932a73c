using static Mossgrave.Art.Sounds.Instruments;

namespace Mossgrave.Art.Sounds;

/// <summary>
/// The village air: a slow waltz in G for flute and harp. A music box takes the last strain and leads back to the first.
/// </summary>
internal static class Music
{
    private const double Beat = 60.0 / 96;
    private const double Bar = 3 * Beat;

    private const string FluteTune = """
        B4:1.5 C5:0.5 D5 | A4:2 F#4 | G4:1.5 A4:0.5 B4 | E5:2 - | D5:1.5 B4:0.5 G4 | C5 B4 A4 | G4:1.5 E4:0.5 G4 | A4:2 -
        B4:1.5 C5:0.5 D5 | A4:1.5 G4:0.5 F#4 | G4 B4 D5 | E5:1.5 F#5:0.5 G5 | E5:1.5 C5:0.5 A4 | D5 A4 F#4 | G4:4 -:2
        -:12 | G4:3 | B4:3 | A4:2 G4 | F#4:2 -
        """;

    private const string MusicBoxTune = """
        -:45 | - B4 D5
        G5 E5 C5 | F#5:1.5 E5:0.5 D5 | D5 F#5 B5 | G5:3 | E5 G5 E5 | D5:1.5 B4:0.5 D5 | C5 E5 C5 | D5:3
        """;

    private const string Harmony = "G D/F# Em C G Am C D | G D/F# Em C Am D G G | C D Bm Em C G Am D";

    /// <summary>The bass, then the harp's three strings from the lowest.</summary>
    private static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["G"] = ["G2", "G3", "B3", "D4"],
        ["D/F#"] = ["F#2", "F#3", "A3", "D4"],
        ["Em"] = ["E2", "G3", "B3", "E4"],
        ["C"] = ["C3", "G3", "C4", "E4"],
        ["Am"] = ["A2", "A3", "C4", "E4"],
        ["D"] = ["D3", "F#3", "A3", "D4"],
        ["Bm"] = ["B2", "F#3", "B3", "D4"],
    };

    public static Sound VillageAir()
    {
        string[][] bars = [.. Harmony.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(chord => Voicings[chord])];
        var band = Score.Play(Flute, FluteTune, Beat) * 0.55
            + Score.Play(Bell, MusicBoxTune, Beat) * 0.6
            + Sound.Repeat(bars.Length, Bar, bar => Accompany(bars[bar], bar));
        return band.InRoom(seconds: 1.8, wet: 0.22).Looped(bars.Length * Bar);
    }

    private static Sound Accompany(string[] chord, int bar)
    {
        const int BarsInStrain = 8;
        var (bass, low, middle, high) = (chord[0], chord[1], chord[2], chord[3]);
        bool opening = bar < BarsInStrain, closesPhrase = bar % 4 == 3;

        // The harp walks in the first strain and runs after it, drawing breath at the end of every phrase.
        string figure = opening ? $"-:2 {low}+{middle}:2 {high}:2"
            : closesPhrase ? $"- {low} {middle} {high}:3"
            : $"- {low} {middle} {high} {middle} {low}";
        return Score.Play(Harp, $"{bass}:3", Beat) * 0.5
            + Score.Play(Harp, figure, Beat / 2) * 0.27
            + Score.Play(Strings, $"{low}+{high}:3", Beat) * (opening ? 0.06 : 0.11);
    }
}
