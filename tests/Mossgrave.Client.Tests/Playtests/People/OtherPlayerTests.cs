/*
 * Checks how the client draws and voices another player from what the server sends. Meet puts an
 * avatar into the test world next to the hero and returns it with the entity the client built for
 * it. Tests change or act through the avatar, let frames pass, then inspect the entity's sheets,
 * animation clip, plate and sounds.
 */
using Act = Mossgrave.Client.Entity.AnimatedActions;

namespace Mossgrave.Client.Tests;

/// <summary>What other players do, as it arrives over the wire.</summary>
public sealed class OtherPlayerTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so each gets its own world, ended
    /// by Dispose.
    /// </summary>
    private readonly Playtest play = Playtest.InWorld();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_rider_comes_into_view_mounted_speaks_from_above_the_hat_and_dismounts()
    {
        // The setup runs before the avatar joins the world, so the client first sees a rider
        // already mounted and not one who mounts in view.
        var (rider, seen) = Meet(avatar =>
        {
            avatar.Wear("Moonweave Hat", "Iron Sword");
            avatar.WearCosmetic("Bramble Boar");
            play.World.SetMounted(avatar, true);
        });
        Assert.Contains("mount-boar", seen.Sheets());

        Walk(rider, -Vector2.UnitX);
        Assert.Equal("BoarRunWest", seen.animator.Clip?.Name);
        play.World.Feature<Chat>().Say(rider, ChatUI.Channel.Local, "Make way!");
        play.Settle();
        // Compared with the plate's height, because the plate is what sits clear of the hat and
        // mount.
        Assert.Equal(seen.plate.Owner.Position.Y, seen.currentSpeechBubble?.Owner.Position.Y);

        play.World.SetMounted(rider, false);
        play.Settle();
        Assert.DoesNotContain("mount-boar", seen.Sheets());
        Assert.Contains("sword-iron", seen.Sheets());
    }

    [Fact]
    public void An_emote_is_seen_and_heard_until_the_player_walks_on()
    {
        var (dancer, seen) = Meet();

        play.World.Send(dancer.Acting(Act.Dance));
        play.Settle();
        Assert.True(play.Heard("Dance"));
        Assert.Contains("emote", seen.Sheets());

        // No message ends the emote; moving alone has to.
        Walk(dancer, Vector2.UnitY);
        Assert.Equal("WalkNorth", seen.animator.Clip?.Name);
        Assert.DoesNotContain("emote", seen.Sheets());
    }

    [Fact]
    public void A_miner_rocks_the_vein_with_a_pickaxe_and_takes_up_the_sword_again()
    {
        play.StepUpTo(Landmarks.CopperVein);
        // The client's tile cells count Y the opposite way from the landmark. A landmark at Y 12
        // becomes cell Y -12, and the message below negates it again to send 12.
        Cell vein = Landmarks.CopperVein with { Y = -Landmarks.CopperVein.Y };
        var (miner, seen) = Meet(avatar => avatar.Wear("Iron Sword"));

        play.World.Send(miner.Acting(Act.Pickaxe).Int(Dolls.Pickaxe).Int(vein.X).Int(-vein.Y));
        play.Until(() => Game.game.tileAnimators.Any(rocking => rocking.tilePositions.Contains(vein)));
        Assert.True(play.Heard("PlayerMine"));
        Assert.Contains($"{Dolls.Pickaxe}", seen.Sheets());

        play.World.Send(miner.Resting());
        // Both must hold together: the vein has stopped rocking and the sword is drawn again.
        play.Until(() => Game.game.tileAnimators.Count == 0 && seen.Sheets().Contains("sword-iron"));
    }

    [Fact]
    public void A_plate_shows_rank_and_guild_and_the_health_of_party_members_only()
    {
        var (other, seen) = Meet(avatar => (avatar.Membership, avatar.MaxHealth) = (Membership.Ancient, 400));
        PlayerEntityCanvas plate = seen.plate;
        Assert.Equal(("<sprite=2>Ann<sprite=3>", Color.FromHex(0xFFF200)), (plate.nameText.Text, plate.nameText.Color));
        Assert.False(plate.guildText.Visible || plate.healthBar.Visible);

        (other.GuildId, other.GuildName, other.PartyId, play.Hero.PartyId) = (77, "Oak", 5, 5);
        // Party membership has to arrive first, so that the health change below comes from someone
        // known to be a member.
        play.Settle();
        other.Health = 200;
        play.Settle();
        Assert.Equal(Color.FromHex(0x5ECAFF), plate.nameText.Color);
        // 200 of 400 health fills half the bar.
        Assert.True(plate is { guildText: { Visible: true, Text: "[Oak]" }, healthBar.Visible: true, hpFill.FillAmount: 0.5f });
        Assert.Equal(400, seen.stats.maxHealth);

        // With a maximum of 0 the share of health cannot be worked out by dividing, and both bars
        // must show empty.
        other.MaxHealth = 0;
        play.Settle();
        Assert.Equal((0, 0), (plate.hpFill.FillAmount, new PartyMemberStatus(seen, false).healthBar.amount));

        other.StaffLevel = StaffLevel.Gamemaster;
        play.Settle();
        // The staff mark replaces both membership icons, and its colour outranks that of the
        // party.
        Assert.Equal(("<sprite=0>Ann", Color.FromHex(0xFF8800)), (plate.nameText.Text, plate.nameText.Color));
    }

    /// <summary>
    /// Takes one step per frame for 20 frames, so the client sees a steady walk, not a single jump,
    /// and picks a moving clip.
    /// </summary>
    private void Walk(Avatar avatar, Vector2 step)
    {
        for (int frame = 0; frame < 20; frame++)
        {
            avatar.Position += step;
            play.Frames();
        }
    }

    private (Avatar, PlayerEntity) Meet(Action<Avatar>? prepare = null)
    {
        Vector2 beside = play.Hero.Position + new Vector2(20, 0);
        var avatar = new Avatar(play.World.NewId(), "Ann", play.Hero.Looks) { Position = beside };
        prepare?.Invoke(avatar);
        play.World.Avatars.Add(avatar);
        play.Settle();
        // The lookup needs the settling above: until the client has heard of the avatar, its id is
        // not in the dictionary and this would throw.
        return (avatar, Game.game.playerEntities[avatar.Id]);
    }
}
