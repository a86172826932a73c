/*
 * Plays the chat window from both ends: ChatSteps types as the player would, while Receive and the
 * sandbox's companions send lines from the server's side. The results are read from the shared
 * ChatUI instance, as stripped text through ChatLines or as raw entries where names and colours
 * matter. Many checks look at the last line, so a test has to let one message settle before it
 * causes the next. The last test compares screen rectangles instead, to keep the chat's text
 * uncovered.
 */
using static Mossgrave.Client.Tests.ChatSteps;
using Channel = Mossgrave.Client.ChatUI.Channel;

namespace Mossgrave.Client.Tests;

public sealed class ChatTests
{
    private const int Stranger = 77;

    private static ChatUI Chat => ChatUI.ui;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_talks_on_every_channel_and_is_answered(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        Companion tam = play.Summon("Tam", x: 56, y: -24);
        play.World.Feature<Parties>().Join(tam);
        // Sharing a guild and a party with Tam gives the player the Guild and Party channels that
        // the loop picks from the dropdown.
        play.Hero.GuildId = tam.GuildId = 900;

        play.Say("/shout Fresh bread");
        play.Say("/public Anyone about?");
        foreach (string channel in new[] { "Guild", "Party", "Local" })
        {
            play.Click(Chat.channelDropdown);
            play.Click(channel);
            play.Say("Tam, are you there?");
        }
        play.Seconds(1);

        Assert.Contains("Rowan: Fresh bread", ChatLines);
        // Five lines were said, but just one of them may travel as this kind of packet.
        Assert.Single(play.Sandbox.Received(PacketType.SOCIAL_CHAT_MESSAGE));
        Assert.EndsWith("Tam, are you there?", Player.player.currentSpeechBubble?.text.Text);
        // The party tab holds two lines, Rowan's and Tam's, yet its alert reads 1, so the player's
        // own line is not counted as unread.
        Assert.Equal(["1", "1"], new[] { Chat.guildChannel, Chat.partyChannel }.Select(tab => tab.alertText.Text));
        play.Screenshot("ChatUI");

        play.Click(Chat.partyChannel.button);
        Assert.Equal(["Rowan", "Tam"], Chat.currentChatEntries.Select(entry => entry.username));
        Assert.False(Chat.partyChannel.alertImage.Visible);

        play.World.Feature<Parties>().Dismiss(tam);
        play.Hero.PartyId = Avatar.None;
        // The party tab is in view when the party ends, so the chat has to fall back to the public
        // tab as well as hide this one.
        play.Until(() => Chat.currentChannel == Chat.publicChannel && !Chat.partyChannel.Visible);
    }

    [Fact]
    public void Lines_are_split_censored_and_kept_free_of_markup()
    {
        using var play = Playtest.InWorld();
        (Channel Channel, string Sent, string? Name, string Shown)[] cases =
        [
            (Channel.Public, "Fox: see you at 12:30: sharp", "Fox", "Fox: see you at 12:30: sharp"),
            (Channel.Info, "Opens at 12:30", "", "Opens at 12:30"),
            (Channel.WorldShout, "Wanted:", "", "Wanted:"),
            (Channel.Local, "Damn: damn it", "Damn", "Damn: **** it"),
            (Channel.System, "Note: damn", null, " Note: damn"),
            (Channel.Public, "Fox: <b>big</b> 1 < 2", "Fox", "Fox: <b>big</b> 1 < 2"),
            (Channel.Local, "Fox: I <3 you > him", "Fox", "Fox: I <3 you > him"),
        ];
        foreach (var (channel, sent, name, shown) in cases)
        {
            // The cases pin down how a line is split: a name ends at the first colon followed by a
            // space, so "12:30" and "Wanted:" yield an empty one. System lines have a null name,
            // gain a leading space and are not censored. In "Damn: damn it" the text is masked but
            // the name is kept.
            Receive(play, channel, sent);
            Assert.Equal((name, shown), (Chat.currentChatEntries[^1].username, ChatLines[^1]));
        }

        play.World.Toast("<size=99>Fox", 0xFF0000, alsoInChat: true);
        play.Settle();
        // The sender's tag survives as plain text, while the colour tag that the client puts in
        // front is real markup, which stripping removes. That is why the raw entry is checked
        // next.
        Assert.Equal(" <size=99>Fox", ChatLines[^1]);
        Assert.StartsWith("<color=#FF0000>", Chat.currentChatEntries[^1].text);

        new Reply(IsGranted: false, "Fox: damn, no.").Send(play.World, UIType.CHAT);
        play.Settle();
        // A refusal is no one's speech: it gets the id -1, "Fox" is not split off as a name and
        // "damn" stays uncensored.
        Assert.Equal((-1, " Fox: damn, no."), (Chat.currentChatEntries[^1].characterID, ChatLines[^1]));
        Assert.NotEqual(Color.White, Chat.currentChatEntries[^1].color);

        var settings = Game.game.playerSettings;
        (settings.displayChatChannelName, settings.displayChatTimestamp, settings.filterProfanities) = (true, true, false);
        // With both prefixes on and the filter off, the line reads like "[Public][12:30]: Fox:
        // damn".
        Receive(play, Channel.Public, "Fox: damn");
        Assert.Matches(@"^\[Public\]\[\d\d:\d\d\]: Fox: damn$", ChatLines[^1]);
    }

    [Fact]
    public void Whispers_reach_the_partner_that_was_chosen()
    {
        using var play = Playtest.InWorld();
        play.Say("/w Bryn hello");
        play.ReadsInChat("Bryn: Well met");
        Assert.Contains("to Bryn: hello", ChatLines);

        play.Press(Key.Enter);
        // Three Tabs step the target on to Bryn. Isolde's whisper arrives after that and must not
        // take Bryn's place.
        for (int i = 0; i < 3; i++) play.Press(Key.Tab);
        play.World.Feature<Chat>().Say(play.Companion("Isolde"), Channel.Private, "Psst");
        play.ReadsInChat("Psst");
        Assert.Equal(["Bryn", "Isolde"], Chat.recentUsernames);
        play.Screenshot("ChatUI.whisper");

        play.Type("/invite Tam");
        // Clicking a line while something is typed leaves the target alone, so the text still goes
        // to Bryn, and as a whisper instead of a command. With an empty input, the same click
        // further down does turn to Isolde.
        play.Click("Isolde: Psst");
        // Nothing is added here; the Enter that Say presses sends what was typed before.
        play.Say("");
        Assert.Equal("to Bryn: /invite Tam", ChatLines[^1]);

        play.Click("Isolde: Psst");
        play.Say("yes?");
        Assert.Contains("to Isolde: yes?", ChatLines);
        Assert.Equal(Channel.Local, Chat.selectedChannel);
    }

    [Fact]
    public void Commands_are_checked_completed_or_left_to_the_server()
    {
        using var play = Playtest.InWorld();
        play.Say("/gkick");
        Assert.Equal(" Usage: /gkick <character name>", ChatLines[^1]);
        // Three ways to a bad name: none at all, an empty one between two spaces, and one with a
        // digit.
        foreach (string line in new[] { "/invite ", "/invite  Tam", "/ginvite T4m" })
        {
            int before = ChatLines.Count;
            play.Say(line);
            // Counting from the old length shows that the refusal is the sole new line, so the
            // command itself is not echoed.
            Assert.Equal([" Invalid character name"], ChatLines[before..]);
        }

        play.Say("/GINVITE Tam please");
        play.Say("/gkick Bryn");
        // The command is matched in any case, and the word after the name is dropped: the packet
        // carries "Tam" and not "Tam please".
        Assert.Equal("Tam", Assert.Single(play.Sandbox.Received(PacketType.GUILD_INVITE)).Text());
        Assert.Single(play.Sandbox.Received(PacketType.GUILD_KICK));
        Assert.Empty(play.Sandbox.Received(PacketType.CHAT_MESSAGE));

        play.Say("/da");
        // An unfinished command is completed in the input instead of being sent, so it takes the
        // second Enter from the empty Say to run it.
        Assert.Equal("/dance", Chat.input.Text);
        play.Say("");
        Assert.True(play.Heard("Dance"));

        play.Click(Chat.emoteButton);
        play.Screenshot("ChatUI.emotes");
        play.Click("/wink");
        play.Until(() => play.Heard("Wink"));

        play.Say("/juggle");
        play.ReadsInChat("There is no command /juggle");
        play.Say("/help");
        play.ReadsInChat("party, loot");
    }

    [Fact]
    public void The_list_follows_new_lines_unless_it_is_scrolled_up_and_forgets_old_ones()
    {
        using var play = Playtest.InWorld();
        play.Hero.GuildId = 900;
        play.Settle();
        Receive(play, Channel.Guild, [.. Enumerable.Range(1, 205).Select(number => $"Fox: {number}.")]);
        Assert.True(play.Sees("Fox: 205."));
        // Of 205 lines the list keeps the newest 200, and the tab's alert stops at 99.
        Assert.Equal((200, "99"), (ChatLines.Count, Chat.guildChannel.alertText.Text));

        play.Scroll(Chat.scroller, 5);
        // The list is full, so two new lines push out the two oldest and shift the indexes.
        // Comparing the entry itself shows that the view stayed on the same line.
        var topLine = Chat.scroller.Cells[0].chatEntry;
        Receive(play, Channel.Guild, "Fox: more", "Fox: and more");
        Assert.Same(topLine, Chat.scroller.Cells[0].chatEntry);

        play.Click(Chat.guildChannel.button);
        // The guild's own tab was sent 207 lines in all and keeps the last 50.
        Assert.Equal(50, ChatLines.Count);
        Assert.True(play.Sees("Fox: and more"));
    }

    [Fact]
    public void The_chat_expands_hides_and_keeps_typing_from_the_game()
    {
        using var play = Playtest.InWorld();
        Vector2 start = Player.player.position;
        // The sentence is full of letters that are also keys of the game, such as C, which toggles
        // the chat further down. None may open the map or move the player.
        play.Say("calm bids and waves");
        Assert.True(Chat.isOpen && !Chat.isInFocus && !MapUI.ui.isOpen && Player.player.position == start);

        play.Say("/help");
        play.Click(Chat.expandButton);
        Assert.False(HUD.hud.hudElementsObj.Visible);
        play.Screenshot("ChatUI.expanded");

        play.Press(Key.C);
        // Closing the expanded chat has to bring back the HUD that expanding it hid.
        Assert.True(!Chat.isOpen && HUD.hud.hudElementsObj.Visible);
        play.Click(Chat.chatToggleButton);
        play.Click(Chat.shrinkButton);
        play.Press(Key.C);
        // The chat is closed at this point, so the Enter from Say must open it again before the
        // text is typed.
        play.Say("back");
        Assert.True(play.Sees("Rowan: back"));
    }

    [Fact]
    public void After_a_target_is_picked_with_the_mouse_the_letters_go_to_the_input()
    {
        using var play = Playtest.InWorld();
        Vector2 start = Player.player.position;
        play.Click(Chat.channelDropdown);
        play.Click("Party");
        play.Press(Key.Enter);
        // Typed straight after a pick with the mouse, these letters could open the inventory or
        // walk the player if the dropdown kept the focus from the input.
        play.Type("ip a");
        Assert.Equal("ip a", Chat.input.Text);
        Assert.True(Chat.input.IsSelected && HUD.hud.hudElementsObj.Visible);
        Assert.False(InventoryUIController.ui.bigInventoryUI.isOpen);
        Assert.Equal(start, Player.player.position);

        play.Press(Key.Escape);
        // Escape just leaves the input; the same press must not open the main menu too.
        Assert.False(Chat.input.IsSelected || MainUI.ui.isOpen);

        // A sentence that was being written goes on after the pick.
        play.Press(Key.Enter);
        play.Type("hi");
        play.Click(Chat.channelDropdown);
        play.Click("Local");
        play.Type(" all");
        play.Press(Key.Enter);
        play.ReadsInChat("Rowan: hi all");
    }

    [Theory]
    [InlineData(Platform.Linux)]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IPhone)]
    public void No_plate_bubble_or_button_lies_over_the_chats_lines(Platform platform)
    {
        using var play = Playtest.InWorld(
            platform == Platform.Linux ? PlaytestOptions.Desktop : PlaytestOptions.Phone with { Platform = platform });
        play.StepUpTo("Banker");
        // Summon takes an offset from the hero, so the middle of the list is turned into a world
        // position and the hero's is subtracted. Bryn's plate and bubble then land right under the
        // lines.
        Vector2 underTheLines = GameCamera.camera!.ScreenToWorld(Chat.scroller.ScreenRect.Center) - play.Hero.Position;
        Companion bryn = play.Summon("Bryn", underTheLines.X, underTheLines.Y);
        play.World.Feature<Chat>().Say(bryn, Channel.Local, "Over here, by the bank!");
        play.Settle();
        play.Screenshot("ChatUI.clear");

        Rect[] text = [.. new Widget[] { Chat.publicChannel.button, Chat.scroller, Chat.channelDropdown, Chat.input }
            .Select(widget => widget.ScreenRect)];
        var overTheLines = WorldText().Where(canvas => text.Any(OnScreen(canvas).Overlaps)).ToList();
        // Without a plate or bubble over the text the next check would pass on an empty list.
        Assert.NotEmpty(overTheLines);
        Assert.All(overTheLines, canvas => Assert.False(canvas.IsVisible));

        foreach (bool isMenuOpen in new[] { false, true })
        {
            if (isMenuOpen) play.Click(HUD.hud.menuButton);
            if (isMenuOpen) play.Screenshot("MainUI.chat");
            Widget[] chats = [Chat.Root!, Chat.emoteButton, Chat.expandButton, Chat.shrinkButton, Chat.chatToggleButton];
            // The chat's own buttons are left out, since they may lie on its text; any other
            // button that touches it is a failure, with the menu closed and with it open.
            var covering = Gui.ShowingWidgets.OfType<Button>()
                .Where(button => !chats.Any(chat => chat.Contains(button)) && text.Any(button.ScreenRect.Overlaps));
            Assert.Empty(covering.Select(button => (isMenuOpen, button.ScreenRect)));
        }
    }

    private static Rect OnScreen(WorldCanvas canvas)
    {
        // The canvas is drawn higher than its area by Lift, so the area is moved in the world
        // before its corners are turned into screen points.
        Rect area = canvas.Area.Moved(new(0, canvas.Lift));
        return Rect.FromCorners(Playtest.OnScreen(area.Min), Playtest.OnScreen(area.Max));
    }

    /// <summary>The plates and bubbles of everyone about.</summary>
    private static IEnumerable<WorldCanvas> WorldText()
    {
        // The filter keeps just the Npc kind among the NPC entities.
        IEnumerable<Entity> everyone =
            [Player.player, .. Game.game.playerEntities.Values, .. Game.game.npcEntities.Values.OfType<Npc>()];
        foreach (Entity entity in everyone)
        {
            yield return entity.entityCanvas.canvas;
            if (entity.currentSpeechBubble is { } bubble) yield return bubble.Owner.Get<WorldCanvas>();
        }
    }

    private static void Receive(Playtest play, Channel channel, params string[] lines)
    {
        foreach (string line in lines)
        {
            var message = new Message(PacketType.CHAT_MESSAGE).Short((int)channel);
            // Party and guild lines carry one more byte between the channel and the sender's id;
            // leaving it out would shift the fields after it.
            if (channel is Channel.Party or Channel.Guild) message.Byte(0);
            play.World.Send(message.Int(Stranger).Color(0xFFFFFF).Text(line));
        }
        play.Settle();
    }
}
