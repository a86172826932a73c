using System.Globalization;

namespace Mossgrave.Art.Sounds;

/// <summary>
/// Plays tunes written as text: "B4:1.5 C5:0.5 G4+D5 -" is two notes with their beats, a one-beat chord and a rest.
/// </summary>
internal static class Score
{
    public static Sound Play(Instrument instrument, string tune, double beatSeconds)
    {
        var notes = new List<(double, Sound)>();
        double time = 0;
        foreach (string word in tune.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            double seconds = beatSeconds * (parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            if (parts[0] != "-")
                notes.AddRange(parts[0].Split('+').Select(note => (time, instrument(Hertz(note), seconds))));
            time += seconds;
        }
        return Sound.Mix(notes);
    }

    private static double Hertz(string note)
    {
        const int ConcertA = 4 * 12 + 9;
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * Math.Pow(2, (semitone - ConcertA) / 12.0);
    }
}
