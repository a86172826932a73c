/*
 * Floods the client with damaged frames in each situation, and checks that it still reads whole
 * ones and fails only in the ways MayFail lists. The mangler learns whole messages from
 * Eavesdropping first, then from what the world sends during play. Each situation gets its bursts,
 * a memory check, a recovery and damaged logouts until the title shows, and then the player enters
 * again. Failures gather in one tally that is judged at the end, but an error which the tally
 * hands back fails the test at once.
 */
using Xunit.Abstractions;

namespace Mossgrave.Client.Tests;

[Trait("Kind", "Endurance")]
public sealed class DamagedFrameTests(ITestOutputHelper output)
{
    /// <summary>
    /// Frames is the total for all situations together, not for each.
    /// </summary>
    private const int Frames = 100_000, FramesInATick = 40;
    private const long MostGrowth = 64 << 20;

    private const string SignInInPlay =
        "a message of the way in, in play, finds no window of the title and fails before it changes anything";

    private const string UnknownKind = "a kind the client does not know; the frame is dropped";

    private static readonly PacketType[] Inbound = [.. Enum.GetValues<PacketType>().Where(id => Packet.create(id) is not null)];

    /// <summary>A logout that can be read ends the visit, so those come last.</summary>
    private static readonly PacketType[] InPlay = [.. Inbound.Where(id => id != PacketType.LOGOUT)];

    /// <summary>What a damaged message may do as it fails, and why that harms nothing else.</summary>
    private static readonly Dictionary<(string Message, string Kind), string> MayFail = new()
    {
        [(FailureTally.Undecoded, "The message ends in the middle of a field.")] =
            "a frame cut short or a length grown; it is dropped",
        [(FailureTally.Undecoded, "N entries do not fit in the N bytes left of the message.")] =
            "a false count, refused before anything is reserved; the frame is dropped",
        [(FailureTally.Undecoded, "The given key 'N' was not present in the dictionary.")] =
            "a shop's list that names an item the catalogue lacks; its decoder looks the items up, and the frame is dropped",
        [(FailureTally.Undecoded, "Unknown Ability N.")] = UnknownKind,
        [(FailureTally.Undecoded, "Unknown AnimationGeneric N.")] = UnknownKind,
        [(FailureTally.Undecoded, "Unknown HitType N.")] = UnknownKind,
        [(FailureTally.NpcLoading, "Could not instantiate")] =
            "an NPC that no template makes is logged as an error by rule, and is left out of the world",
        [(nameof(CharacterCreatedMessage), nameof(InvalidOperationException))] = SignInInPlay,
        [(nameof(OldVersionMessage), nameof(InvalidOperationException))] = SignInInPlay,
        [(nameof(UIResponseTextMessage), nameof(InvalidOperationException))] = SignInInPlay,
    };

    /// <summary>
    /// One sequence feeds both the mangler and the bursts, so an added or removed draw changes all
    /// the damage after it.
    /// </summary>
    private readonly Random dice = EnduranceSteps.NewDice();
    private readonly FailureTally failures = new(MayFail);

    [Fact]
    public void Damaged_frames_of_every_id_break_nothing_but_themselves()
    {
        FrameMangler mangler = new(dice);
        Eavesdropping.Teach(mangler);
        // An id that Eavesdropping never provokes or builds fails here, before any damage is sent.
        Assert.DoesNotContain(Inbound, id => !mangler.Knows(id));

        using var play = Playtest.InWorld().Hurried();
        play.World.Sending += mangler.Learn;
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        foreach (Situation situation in Situation.All)
        {
            situation.BringAbout(play);
            // Multiplying avoids rounding the share down: with 20 situations each gets 5,000
            // frames, in 125 bursts.
            for (int sent = 0; sent * Situation.All.Count < Frames; sent += FramesInATick) SendBurst(play, mangler);

            // The baseline is never renewed, so growth adds up over the situations; shrinking
            // always passes.
            Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heap, long.MinValue, MostGrowth);
            Recover(play);
            // A logout too damaged to be read leaves the player in the world, so more are sent
            // until one works.
            while (!Game.game.inTitleScreen)
            {
                play.Sandbox.Send(mangler.Mangle(PacketType.LOGOUT));
                play.Frames(2);
            }
            AssertOnlyMessagesFailed(play);
            play.EnterWorld();
        }
        AssertOnlyMessagesFailed(play);

        output.WriteLine($"{failures.Total} failures:\n{failures}");
        string[] unexpected = [.. failures.Unexpected];
        Assert.True(unexpected.Length == 0, string.Join("\n\n", unexpected));
    }

    private void AssertOnlyMessagesFailed(Playtest play)
    {
        // Taking the errors empties the playtest's log, so that expected failures do not fail it
        // on disposal.
        if (failures.Add(play.TakeErrors()) is { } other) Assert.Fail(other);
    }

    /// <summary>Good news from the server puts the character back on the map, alive, and the game goes on.</summary>
    private static void Recover(Playtest play)
    {
        // Damaged frames can change what the client believes without the server knowing, so the
        // status is marked unsent to go out again.
        play.Hero.Health = play.Hero.MaxHealth;
        play.Hero.Unsent |= Entity.Changes.STATUS;
        play.World.Send(new Message(PacketType.RESET_ANIMATION).Int(play.Hero.Id));
        play.Hero.Teleport(Terrain.Spawn);
        play.Until(() => Player.player.position == Terrain.Spawn);
        play.EscapeAndWalk();
    }

    private void SendBurst(Playtest play, FrameMangler mangler)
    {
        const int PastTheLastId = 220;
        var burst = new List<byte>();
        for (int i = 0; i < FramesInATick; i++)
        {
            // About one id in twenty, or two in a burst, is drawn from -1 to 219, whether or not a
            // packet has it.
            PacketType id = dice.Next(20) == 0 ? (PacketType)dice.Next(-1, PastTheLastId) : dice.Pick(InPlay);
            // The wide draw can hit LOGOUT, which would end the visit in mid-burst, so the default
            // id takes its place.
            burst.AddRange(mangler.Mangle(id == PacketType.LOGOUT ? default : id).ToFrame());
        }
        int gems = dice.Next();
        // A whole frame closes the burst with a random number of gems; a client that lost its
        // place among the damaged frames would not show that number.
        play.Sandbox.Client.SendRaw([.. burst, .. new Message(PacketType.UPDATE_CURRENCIES).Long(0).Int(gems).ToFrame()]);

        // The pointer wanders over whatever the frames have made.
        play.Hover(new Vector2(dice.NextSingle(), dice.NextSingle()) * play.Host.Display.Size.ToVector());
        AssertOnlyMessagesFailed(play);
        Assert.Equal(gems, Player.player.inventory.gems);
    }
}
