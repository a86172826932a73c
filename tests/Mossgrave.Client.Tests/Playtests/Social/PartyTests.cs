/*
 * Plays a party from invitation to loot, with companions in the sandbox and the client's frames,
 * minimap markers and roll rows as the evidence. Frames is keyed by the member's id and Rolls by
 * the roll's number; both read the live interface, so they change as the game runs. The answers
 * that reach the server are compared as hex through Replies. The later tests turn to members who
 * leave the view and to roll rows that go back to a pool.
 */
namespace Mossgrave.Client.Tests;

public sealed class PartyTests
{
    private static Dictionary<int, PartyMemberStatus> Frames => PartyUI.ui.partyMembers;

    private static Dictionary<int, PartyRollEventEntry> Rolls => PartyRollUI.ui.rollEvents;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_companion_leads_a_party_that_rolls_for_loot(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        Companion bryn = play.Summon("Bryn", x: -60);
        play.Say("Bryn, a party?");
        play.Until(() => InviteUI.instance.isOpen);
        play.Screenshot("InviteUI");
        play.Click("Accept");
        foreach (string name in new[] { "Isolde", "Tam", "Marigold" }) play.Say("/invite " + name);
        play.Companion("Tam").Health /= 2;
        play.Companion("Marigold").Health = 0;
        // The player has no frame, so four companions make four frames. Tam's halved health must
        // have arrived as well, which is why the wait covers both.
        play.Until(() => Frames.Count == 4 && Frames[play.Companion("Tam").Id].healthBar.amount == 0.5f);
        Assert.Equal([bryn.Id], Frames.Keys.Where(id => Frames[id].partyLeaderIcon.Visible));
        Assert.True(Frames[play.Companion("Marigold").Id].head.ghostImage.Visible);

        play.Click(PartyUI.ui.optionsButton);
        // Bryn leads, so the player may invite but is not offered the settings.
        Assert.True(play.Sees("Invite") && !PartyOptionsUI.ui.settingsButton.Visible);
        play.Screenshot("PartyUI");
        play.Click(PartyUI.ui.optionsButton);

        play.Say("Any loot?");
        play.Until(() => Rolls.Count == 3);
        play.Seconds(15);
        // Fifteen seconds use up half of the timer, so a roll lasts thirty; the tolerance of 0.02
        // allows for 0.6 seconds.
        Assert.Equal(0.5f, Rolls[1].timerBar.amount, tolerance: 0.02f);
        Assert.Equal(["", "5", ""], Rolls.Values.Select(entry => entry.itemSlot.itemText.Text));
        play.Screenshot("PartyRollUI");

        Rect second = Rolls[2].row.ScreenRect;
        play.Click(Rolls[2].greedButton);
        // Once roll 2 is answered its row goes, and roll 3 moves up into the same place.
        Assert.Equal(second, Rolls[3].row.ScreenRect);
        play.Click(Rolls[3].needButton);
        play.Until(() => play.Hero.Inventory.CountOf(Pile.Of("Moon Pendant").ItemId) == 1);
        // Roll 1 is left unanswered and has to run out by itself, with about fifteen seconds to
        // go.
        play.Until(() => Rolls.Count == 0, seconds: 16);
        // Two bytes of roll number and one of choice: "000201" is greed on roll 2 and "000300" is
        // need on roll 3. The roll that ran out sends nothing.
        Assert.Equal(["000201", "000300"], Replies(play));
    }

    [Fact]
    public void The_leader_changes_the_settings_and_leaves()
    {
        using var play = Playtest.InWorld();
        play.Say("/invite Tam");
        play.Click(PartyUI.ui.optionsButton);
        play.Click("Settings");
        play.Click("Only the leader may invite");
        play.Click("Free for all");
        play.Screenshot("PartySettingsUI");
        play.Click("Apply");
        play.Settle();
        Assert.Equal(Party.LootSetting.FREE_FOR_ALL, play.World.Feature<Parties>().Loot);
        Assert.True(PartyUI.ui.party?.isPartyLeaderInviteOnly());

        play.Click(PartyUI.ui.optionsButton);
        play.Click("Leave Party");
        play.Until(() => !PartyUI.ui.isOpen);
        Assert.Empty(Minimap.instance.partyMemberIcons);
    }

    [Fact]
    public void Frames_and_markers_keep_up_with_the_members()
    {
        using var play = Playtest.InWorld();
        var parties = play.World.Feature<Parties>();
        Companion bryn = play.Summon("Bryn"), tam = play.Summon("Tam", x: -40);
        parties.Join(bryn);
        parties.Join(tam);
        play.Settle();

        play.Press(Key.P);
        play.Press(Key.P);
        // Pressing the key twice must neither lose the markers nor double them.
        Assert.Equal(2, Minimap.instance.partyMemberIcons.Count);

        parties.Dismiss(tam);
        play.World.Avatars.Remove(bryn);
        play.Until(() => Game.game.getPlayer(bryn.Id) is null);
        // Tam has left the party and loses the marker; Bryn is just out of view, still a member,
        // and keeps it.
        Assert.Equal([bryn.Id], Minimap.instance.partyMemberIcons.Keys);

        play.World.Avatars.Add(bryn);
        play.Settle();
        // Bryn comes back as a new entity, and the frame must point to that one instead of the
        // entity that was removed.
        Assert.Same(Game.game.getPlayer(bryn.Id), Assert.Single(Frames).Value.playerEntity);
    }

    [Fact]
    public void A_kill_starts_a_roll_whose_row_can_be_reused_at_once()
    {
        using var play = Playtest.InWorld();
        play.World.Feature<Parties>().Join(play.Summon("Tam"));
        Monster slime = play.World.Creatures.OfType<Monster>().First();
        play.World.Feature<Wounds>().Strike(slime, slime.MaxHealth, HitType.MELEE);
        play.Settle();

        // The next roll is handled in the very step after the click.
        Vector2 pass = play.PointOn(Rolls[1].abandonButton);
        play.World.Feature<LootRolls>().TryRoll(Pile.Of("Old Bone"));
        // The click is fed in directly, with no frame run since TryRoll, so the row is given up
        // just as roll 2 needs one. Its position was taken beforehand for the same reason.
        play.Input(InputEvent.Down(pass), InputEvent.Up(pass));
        play.Settle();
        Assert.Equal([2], Rolls.Keys);

        play.Click("Pass");
        play.Settle();
        // The last byte is 2 for a pass, here on rolls 1 and 2.
        Assert.Equal(["000102", "000202"], Replies(play));
    }

    [Fact]
    public void A_roll_that_cannot_be_shown_takes_no_row_from_the_pool()
    {
        const int UnknownItem = 999_999;
        using var play = Playtest.InWorld();
        play.World.Feature<Parties>().Join(play.Summon("Tam"));
        play.World.Feature<LootRolls>().TryRoll(Pile.Of("Old Bone"));
        play.Settle();
        int shown = Assert.Single(Rolls.Keys);

        // The id of the row that is shown, and an item that the catalogue lacks.
        play.World.Send(new Message(PacketType.PARTY_ROLL_EVENT).Short(shown).Pile(Pile.Of("Moon Pendant")).Int(30_000));
        play.World.Send(new Message(PacketType.PARTY_ROLL_EVENT).Short(shown + 1).Int(UnknownItem).Short(1).Int(30_000));
        play.Settle();
        // Neither message may add a roll, and the repeated id must not replace the item of the row
        // in view.
        Assert.Equal([shown], Rolls.Keys);
        Assert.Equal("Old Bone", Rolls[shown].itemNameText.Text);

        play.Click("Pass");
        play.Settle();
        // A row taken from the pool for a refused roll would still hang in the window's tree after
        // the one real row is gone.
        Assert.Empty(PartyRollUI.ui.Owner.Tree().SelectMany(found => found.Behaviours).OfType<PartyRollEventEntry>());
    }

    private static IEnumerable<string> Replies(Playtest play) =>
        play.Sandbox.Received(PacketType.PARTY_ROLL_EVENT_REPLY).Select(reply => Convert.ToHexString(reply.Body));
}
