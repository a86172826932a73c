/*
 * Checks the sound manager against a mixer and a clock that the tests control. The constructor
 * starts the Runtime, then subscribes to the log and to started sounds, and only then adds the
 * manager, so that nothing it does on creation is missed. Tests ask for sounds, move time on with
 * pass, and look at instance states, volumes or the started list. Dispose demands an empty log, so
 * an unexpected warning fails any test.
 */
namespace Mossgrave.Client.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private const string FixedNames = """
        ui_generic_click ui_generic_close ui_inventory_open ui_inventory_pickup ui_inventory_place ui_shop_buy ui_store_complete
        ui_trade_request ui_trade_accept ui_trade_complete ui_party_request ui_party_accept ui_guild_request ui_guild_accept
        ui_friend_request ui_friend_accept ui_dm_new ui_map_expand ui_crafting_complete ui_charselect_select ui_charselect_play
        ui_character_inspect ui_ressurect_accept LevelUp ItemPickup Death PlayerRun PlayerMine PlayerWoodcut SwordSwing
        DaggerSwing WandSwing SpearSwing StaffSwing BowShoot InstrumentShoot NodeBreak TreeFall Ability test
        Angry Cry Dance Doh Happy Kiss Proud Shocked Shrug Sleep Wink
        """;

    private readonly HeadlessHost host = new();
    private readonly Runtime runtime;
    private readonly SoundManager sounds;
    private readonly List<string> started = [], logged = [];

    public SoundManagerTests()
    {
        runtime = new Runtime(host);
        Log.Written += record;
        Mixer.Current.Started += instance => started.Add(instance.Event.Path);
        sounds = Stage.Add(new SoundManager());
    }

    public void Dispose()
    {
        // Log.Written is static and outlives the test, so a handler left on it would go on
        // collecting the messages of later tests.
        Log.Written -= record;
        runtime.Dispose();
        Assert.Empty(logged);
    }

    [Fact]
    public void Every_sound_that_the_game_names_exists_and_can_be_heard()
    {
        // Tries all 256 numbers; those without a hit type give null, which the filter below
        // removes together with empty names.
        var hits = Enumerable.Range(0, 256).Select(id => HitType.FromID(id)?.soundEvent);
        var equips = GameDatabase.read(Content.PathOf("catalogue")).items.OfType<EquipmentItem>().Select(item => item.equipSound);
        var named = FixedNames.Split().Concat(hits).Concat(equips).Where(name => !string.IsNullOrEmpty(name));

        Assert.Empty(named.Except(sounds.soundEventsDict.Keys));
        // The loudest sample of each wave, as a share of 32768, must lie between 0.1 and 0.5:
        // neither too faint to hear nor much louder than the others.
        Assert.All(sounds.soundEventsDict.Values.SelectMany(sound => sound.Variants),
            wave => Assert.InRange(wave.Samples.ToArray().Max(sample => Math.Abs(sample / 32768f)), 0.1f, 0.5f));
    }

    [Fact]
    public void A_shared_sound_plays_once_at_a_time_unless_restarted_and_an_unknown_one_only_warns()
    {
        sounds.playSound("ui_generic_click");
        // The click is still sounding, so this second request starts nothing; only a restart does.
        sounds.playSound("ui_generic_click");
        Assert.Single(started);

        sounds.playSound("ui_generic_click", restart: true);
        sounds.playSound("nonsense");
        Assert.Equal(["interface/ui_generic_click", "interface/ui_generic_click"], started);
        Assert.Equal(["Warning Missing sound: nonsense"], logged);
        // The warning was expected, and leaving it in the list would make Dispose fail.
        logged.Clear();
    }

    /// <summary>
    /// A volume is the master's share times its own: 50 % of 150 % is 0.75, so a value over 100 is
    /// not cut before it is multiplied. The negative effect volume counts as 0.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 0, 0.5f, 0)]
    [InlineData(50, -5, 150, 0, 0.75f)]
    public void Volumes_reach_the_music_at_once_and_sounds_when_next_played(
        int master, int sfx, int music, float sound, float tune)
    {
        // The tune is playing before the volumes change and the sound begins afterwards, which are
        // the two moments that the test tells apart.
        sounds.playMusic("test");
        sounds.updateSettings(master, sfx, music);
        sounds.playSound("LevelUp");
        Assert.Equal((sound, tune), (sounds.eventInstances["LevelUp"].Volume, sounds.eventInstances["test"].Volume));
    }

    [Fact]
    public void Music_loops_until_stopped_and_comes_back_even_if_it_was_still_fading()
    {
        SoundInstance music = sounds.eventInstances["test"];
        sounds.playMusic("test");
        pass(seconds: 60);
        Assert.Equal(PlaybackState.Playing, music.State);

        sounds.stopMusic();
        Assert.Equal(PlaybackState.FadingOut, music.State);
        // The tune is still fading out; this request must cancel the fade and not let it run on to
        // silence.
        sounds.playMusic("test");
        Assert.Equal(PlaybackState.Playing, music.State);

        // Asking for the tune that is already playing ends it: two seconds later it has stopped.
        sounds.playMusic("test");
        pass(seconds: 2);
        Assert.Equal(PlaybackState.Stopped, music.State);
    }

    [Fact]
    public void Footsteps_follow_the_ground_resume_after_a_brief_halt_and_go_with_their_walker()
    {
        var walker = new SceneObject("Walker");
        sounds.playSoundOnObject(walker, "PlayerRun", new() { ["footstep"] = (int)FootStepSound.DIRT });
        SoundInstance steps = Assert.Single(Mixer.Current.Sounding);
        Wave onDirt = steps.Wave;

        sounds.stopSoundOnObject(walker, "PlayerRun");
        // No time passes between halt and new step, so the same instance has to carry on, now with
        // the wave for wood.
        sounds.playSoundOnObject(walker, "PlayerRun", new() { ["footstep"] = (int)FootStepSound.WOOD });
        pass(seconds: 2);
        Assert.Equal(PlaybackState.Playing, steps.State);
        Assert.NotSame(onDirt, steps.Wave);

        // The sound belongs to its walker: once that is destroyed it must fall silent and its
        // entry must leave the manager's table.
        walker.Destroy();
        pass(seconds: 2);
        Assert.Empty(Mixer.Current.Sounding);
        Assert.Empty(sounds.eventInstancesOnObjects);
    }

    [Fact]
    public void Fire_and_forget_sounds_overlap_and_are_all_swept_away()
    {
        // Unlike shared sounds, each call gets an instance of its own, so all three sound
        // together; the manager has to drop them when they end.
        for (int i = 0; i < 3; i++) sounds.playIndependentSound("ui_dm_new");
        Assert.Equal(3, Mixer.Current.Sounding.Count);
        pass(seconds: 2);
        Assert.Empty(sounds.independentInstances);
    }

    [Fact]
    public void Requests_made_while_the_scene_is_still_being_built_are_played_afterwards()
    {
        // The manager from the constructor is removed first, so that only the one made by the
        // scene can start the tune. That one is asked to play while its scene is still being
        // built.
        sounds.Owner.Destroy();
        Stage.Define("Early", () => Stage.Add(new SoundManager()).playMusic("test"));
        Stage.Load("Early");
        pass(seconds: 1);
        Assert.Equal(["music/test"], started);
    }

    private void record(LogLevel level, string message) => logged.Add($"{level} {message}");

    /// <summary>
    /// Moves the clock in steps of a tenth of a second with a frame after each, so that fades,
    /// loops and sweeping happen gradually, as in play.
    /// </summary>
    private void pass(int seconds)
    {
        for (int i = 0; i < seconds * 10; i++)
        {
            host.Advance(0.1);
            runtime.RunFrame();
        }
    }
}
