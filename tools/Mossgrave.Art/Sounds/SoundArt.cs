namespace Mossgrave.Art.Sounds;

/// <summary>Writes the sound banks. The balance between sounds is set here, by the level at which each group peaks.</summary>
internal static class SoundArt
{
    /// <summary>How far pitch strays on each play of a sound that is heard again and again.</summary>
    private const double Variety = 0.06;

    public static void Draw(ContentWriter content)
    {
        Write(content, "interface", InterfaceSounds.Touches(), peak: 0.28);
        Write(content, "interface", InterfaceSounds.Chimes(), peak: 0.34);
        Write(content, "emotes", PeopleSounds.Emotes(), peak: 0.26);

        Write(content, "combat", CombatSounds.Swings(), peak: 0.28);
        Write(content, "combat", CombatSounds.Hits(), peak: 0.42);
        Write(content, "combat", CombatSounds.Monsters(), peak: 0.34);
        content.Json("sounds/combat/bank.json", new { defaults = new { pitchVariety = Variety } });

        var footsteps = PeopleSounds.Footsteps();
        var playerRun = new { loop = true, parameter = "footstep", variants = footsteps.Keys };
        Write(content, "world", footsteps, peak: 0.14);
        Write(content, "world", PeopleSounds.Work(), peak: 0.42);
        content.Json("sounds/world/bank.json", new
        {
            defaults = new { pitchVariety = Variety },
            events = new Dictionary<string, object> { ["PlayerRun"] = playerRun },
        });

        Write(content, "music", new() { ["test"] = Music.VillageAir() }, peak: 0.22);
        content.Json("sounds/music/bank.json", new { defaults = new { loop = true, fadeOut = 1.2 } });
    }

    private static void Write(ContentWriter content, string bank, Dictionary<string, Sound> sounds, double peak)
    {
        foreach (var (name, sound) in sounds)
            content.Bytes($"sounds/{bank}/{name}.wav", sound.Levelled(peak).ToWav());
    }
}
