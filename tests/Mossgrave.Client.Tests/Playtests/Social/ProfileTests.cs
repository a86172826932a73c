/*
 * Playtests that open a player's profile or answer an invitation in a running client, then compare
 * what the screen shows with the raw bodies of the requests that reached the sandbox server. Each
 * test starts its own world, brings in companions or sends a server message, acts through clicks
 * and keys, and lets play.Settle or play.Until pass before it reads a result. LastBody turns the
 * newest request of a kind into hex, so the expected strings spell out the wire layout byte by
 * byte.
 */
namespace Mossgrave.Client.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// The player id the invitations claim to come from; it returns in the expected replies as the
    /// four bytes 00000077.
    /// </summary>
    private const int Sender = 0x77;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_profile_shows_a_player_and_approaches_them(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        // The guild is set on the companion before the profile opens, because the guild button
        // clicked at the end must ask for guild 900.
        Companion isolde = play.Summon("Isolde");
        (isolde.GuildId, isolde.GuildName) = (900, "Lantern Bearers");
        play.Settle();
        play.OpenProfileOf(isolde);

        Assert.Equal("<sprite=2>Isolde<sprite=3>", PlayerUI.ui.nameText.Text);
        // The text must match down to the no-break space between "Yor" and the 1. "Dyes" belongs
        // to one's own profile, so it must be missing here.
        Assert.True(play.Sees("Came to Mossgrave (Yor\u00A01,") && !play.Sees("Dyes"));
        play.Screenshot("PlayerUI");

        play.Click("Add Friend");
        play.Click("Party");
        // The party grows only after the server has answered, and the member's button is looked up
        // by this key further down, so the test waits for the entry.
        play.Until(() => PartyUI.ui.partyMembers.ContainsKey(isolde.Id));
        // One zero byte, then the id as eight hex digits.
        Assert.Equal($"00{isolde.Id:X8}", LastBody(play, PacketType.ADD_FRIEND));

        play.Click("Whisper");
        play.Say("hello");
        play.ReadsInChat("to Isolde: hello");

        play.Click(PartyUI.ui.partyMembers[isolde.Id].button);
        play.Click(PlayerUI.ui.guildButton);
        play.Settle();
        // 900 is 0x384, so the whole body reads 000100000384.
        Assert.Equal($"0001{900:X8}", LastBody(play, PacketType.GET_GUILD_DETAILS));
    }

    [Fact]
    public void A_strangers_item_shows_a_tooltip_that_cannot_take_off_ones_own()
    {
        using var play = Playtest.InWorld();
        Companion bryn = play.Summon("Bryn");
        play.OpenProfileOf(bryn);

        var weapon = PlayerUI.ui.equipSlots.Single(slot => slot.equipmentType == EquipmentType.Weapon);
        play.Click(weapon);
        Assert.True(play.Sees("Birch Longbow") && !play.Sees("Unequip"));

        // The right button is tried on the stranger's slot because it must not act on the hero's
        // own weapon, which sits under the same equipment type.
        play.Click(weapon, MouseButton.Right);
        play.Settle();
        Assert.False(play.Hero.Equipment[EquipmentType.Weapon].IsEmpty);

        // Takes the pointer off the weapon slot before the next button is clicked.
        play.Hover(PlayerUI.ui.nameText);
        play.Click("Trade");
        play.Settle();
        // The companion's id comes first and the action byte last, the order in which
        // TradeTests.ActionOf reads a trade request.
        Assert.Equal($"{bryn.Id:X8}00", LastBody(play, PacketType.TRADE_REQUEST));
    }

    [Fact]
    public void A_late_legend_stays_off_the_profile_that_was_opened_meanwhile()
    {
        using var play = Playtest.InWorld();
        Companion isolde = play.Summon("Isolde"), bryn = play.Summon("Bryn", x: -40);
        play.OpenProfileOf(isolde);
        play.Press(Key.Escape);
        play.OpenProfileOf(bryn);
        // Keeps the reference itself: Assert.Same below fails even if the marks are replaced by an
        // equal collection.
        var shown = PlayerUI.ui.legendMarks;

        // The message carries Isolde's id while Bryn's profile is open, so the client has to
        // compare ids before it shows the marks.
        var late = new Message(PacketType.LEGEND_MARKS).Int(isolde.Id).Short(1);
        play.World.Send(late.Short(0).Short(0).Byte(0).Color(0xFFFFFF).Text("Isolde's deed"));
        play.Settle();
        Assert.Same(shown, PlayerUI.ui.legendMarks);
        Assert.False(play.Sees("Isolde's deed"));
    }

    [Fact]
    public void Ones_own_profile_hides_the_helmet_and_closes_with_escape()
    {
        using var play = Playtest.InWorld();
        play.Click(PlayerStatusUI.ui.profileButton);
        Assert.True(play.Sees("Dyes") && !play.Sees("Add Friend"));

        play.Click("Show helmet");
        // The click does not have to change the flag at once, so the test waits for it instead of
        // asserting.
        play.Until(() => !Player.player.helmetVisibility);
        play.Screenshot("PlayerUI.own");

        play.Press(Key.Escape);
        Assert.False(PlayerUI.ui.isOpen || MainUI.ui.isOpen);
    }

    [Fact]
    public void The_dyes_button_opens_the_makeover_as_a_page_of_the_menu()
    {
        using var play = Playtest.InWorld();
        play.Click(PlayerStatusUI.ui.profileButton);

        play.Click("Dyes");
        // The makeover has to be open together with the menu's own buttons, while the profile it
        // came from and the HUD are closed.
        Assert.True(CharacterCustomizationUI.ui.isOpen && MainUI.ui.skillsButton.IsShowing);
        Assert.False(PlayerUI.ui.isOpen || HUD.hud.isOpen);

        // A single press must lead all the way back to the HUD, not to the profile.
        play.Press(Key.Escape);
        Assert.True(HUD.hud.isOpen && !Player.player.isUIOpen());
    }

    /// <summary>
    /// In each expected body the last byte is the answer, 00 for declined and 01 for accepted, and
    /// the four bytes before it are the sender. The friend reply begins with 02, the other two with
    /// 00.
    /// </summary>
    [Theory]
    [InlineData(PacketType.FRIEND_REQUEST, "Friend Request", PacketType.ADD_FRIEND, "020000007700", "020000007701")]
    [InlineData(PacketType.GUILD_INVITE, "Guild Invite", PacketType.GUILD_INVITE_RESPONSE, "0000007700", "0000007701")]
    [InlineData(PacketType.PARTY_INVITE, "Party Invite", PacketType.PARTY_INVITE_RESPONSE, "0000007700", "0000007701")]
    public void An_invitation_is_declined_accepted_or_blocked(
        PacketType kind, string title, PacketType reply, string no, string yes)
    {
        using var play = Playtest.InWorld();
        // Each round sends a fresh invitation, and LastBody reads only the newest reply, so the
        // answer to the first cannot stand in for the second.
        foreach (var (button, expected) in new[] { ("Decline", no), ("Accept", yes) })
        {
            Invite();
            // The tag in the sender's text must still be found as plain characters, not taken as
            // markup.
            Assert.True(play.Sees(title) && play.Sees("<b>Fox"));
            play.Click(button);
            play.Settle();
            Assert.Equal(expected, LastBody(play, reply));
        }

        var settings = Game.game.playerSettings;
        // Only the setting that matches the kind under test is switched on, so an invitation that
        // consulted another kind's setting would still open and fail the test.
        settings.blockFriendInvites = kind == PacketType.FRIEND_REQUEST;
        settings.blockGuildInvites = kind == PacketType.GUILD_INVITE;
        settings.blockPartyInvites = kind == PacketType.PARTY_INVITE;
        Invite();
        Assert.False(InviteUI.instance.isOpen);

        void Invite()
        {
            play.World.Send(new Message(kind).Int(Sender).Text("<b>Fox invites you."));
            play.Settle();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_invitation_is_cut_so_that_its_answers_and_the_menu_stay_in_reach(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        // The sentence has 28 characters, so the text is 28,000 characters long.
        string text = string.Concat(Enumerable.Repeat("Fox invites you to a party. ", 1000));
        play.World.Send(new Message(PacketType.PARTY_INVITE).Int(Sender).Text(text));
        play.Settle();
        play.Screenshot("InviteUI.long");

        // The first press brings up the menu while the invitation waits, and the second leaves it
        // again. "Log Out" is only pointed at, which keeps the session alive for the answer.
        play.Press(Key.Escape);
        play.PointOn(play.Find("Log Out"));
        play.Press(Key.Escape);
        play.Click("Accept");
        play.Settle();
        Assert.False(InviteUI.instance.isOpen);
        // Exactly one response also shows that neither press of Escape answered the invitation.
        Assert.Single(play.Sandbox.Received(PacketType.PARTY_INVITE_RESPONSE));
    }

    [Fact]
    public void A_trade_that_was_asked_for_is_declined_in_silence_or_accepted()
    {
        using var play = Playtest.InWorld();
        Companion tam = play.Summon("Tam");
        foreach (string button in new[] { "Decline", "Accept" })
        {
            // In the second round this proves that declining sent nothing, unlike the invitations
            // above, where a refusal is a reply of its own. "Decline" must therefore come first.
            Assert.Empty(play.Sandbox.Received(PacketType.TRADE_REQUEST));
            play.Say("Tam, shall we trade?");
            play.Until(() => play.Sees("Trade Request"));
            play.Click(button);
            play.Settle();
        }

        Assert.Equal($"{tam.Id:X8}01", LastBody(play, PacketType.TRADE_REQUEST));
    }

    /// <summary>
    /// Last throws when no such request has arrived, so a missing request fails the test.
    /// ToHexString writes upper-case digits, as the X8 format in the expected strings does.
    /// </summary>
    private static string LastBody(Playtest play, PacketType id) => Convert.ToHexString(play.Sandbox.Received(id).Last().Body);
}
