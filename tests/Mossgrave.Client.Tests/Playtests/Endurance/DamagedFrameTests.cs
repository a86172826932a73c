using System.Text.RegularExpressions;

namespace Mossgrave.Client.Tests;

[Trait("Kind", "Endurance")]
public sealed partial class DamagedFrameTests
{
    private const int Frames = 100_000, FramesInATick = 40;
    private const long MostGrowth = 64 << 20;

    private static readonly PacketType[] Inbound = [.. Enum.GetValues<PacketType>().Where(id => Packet.create(id) is not null)];

    /// <summary>A logout that can be read ends the visit, so those come last.</summary>
    private static readonly PacketType[] InPlay = [.. Inbound.Where(id => id != PacketType.LOGOUT)];

    private readonly Random dice = EnduranceSteps.NewDice();

    [Fact]
    public void Damaged_frames_of_every_id_break_nothing_but_themselves()
    {
        FrameMangler mangler = new(dice);
        Eavesdropping.Teach(mangler);
        Assert.DoesNotContain(Inbound, id => !mangler.Knows(id));

        using var play = Playtest.InWorld().Hurried();
        play.World.Sending += mangler.Learn;
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        foreach (Situation situation in Situation.All)
        {
            situation.BringAbout(play);
            for (int sent = 0; sent * Situation.All.Count < Frames; sent += FramesInATick) SendBurst(play, mangler);

            Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heap, long.MinValue, MostGrowth);
            Recover(play);
            while (!Game.game.inTitleScreen)
            {
                play.Sandbox.Send(mangler.Mangle(PacketType.LOGOUT));
                play.Frames(2);
            }
            AssertOnlyMessagesFailed(play);
            play.EnterWorld();
        }
    }

    /// <summary>What a message may log as it fails. Anything else comes from a frame that tripped over what it left.</summary>
    [GeneratedRegex(@"^(ProcessPacketError: |\w+ failed: |Could not instantiate )")]
    private static partial Regex FailedMessage { get; }

    private static void AssertOnlyMessagesFailed(Playtest play)
    {
        if (play.TakeErrors().Find(error => !FailedMessage.IsMatch(error)) is { } other) Assert.Fail(other);
    }

    /// <summary>Good news from the server puts the character back on the map, alive, and the game goes on.</summary>
    private static void Recover(Playtest play)
    {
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
            PacketType id = dice.Next(20) == 0 ? (PacketType)dice.Next(-1, PastTheLastId) : dice.Pick(InPlay);
            burst.AddRange(mangler.Mangle(id == PacketType.LOGOUT ? default : id).ToFrame());
        }
        int gems = dice.Next();
        play.Sandbox.Client.SendRaw([.. burst, .. new Message(PacketType.UPDATE_CURRENCIES).Long(0).Int(gems).ToFrame()]);

        // The pointer wanders over whatever the frames have made.
        play.Hover(new Vector2(dice.NextSingle(), dice.NextSingle()) * play.Host.Display.Size.ToVector());
        AssertOnlyMessagesFailed(play);
        Assert.Equal(gems, Player.player.inventory.gems);
    }
}
