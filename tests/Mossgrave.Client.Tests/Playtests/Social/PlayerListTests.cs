/*
 * Drives the social window's friends and public lists and the dialog that invites by name, using
 * the steps and the Rows and RowTexts of PlayerListSteps. Friends arrive whole, so searching and
 * sorting them stays in the client. The public list has a known length but is filled row by row,
 * so its tests count the packets that the sandbox received. Rows reflects what the scroller holds
 * at that moment, which makes the order of scrolling, waiting and checking matter.
 */
using static Mossgrave.Client.Tests.PlayerListSteps;

namespace Mossgrave.Client.Tests;

public sealed class PlayerListTests
{
    private static PlayerListUI List => PlayerListUI.ui;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Friends_are_listed_by_presence_and_only_those_on_this_world_can_be_invited_to_a_party(bool phone)
    {
        using var play = OpenSocial(PlaytestOptions.For(phone));
        // Friends on this world come first, then those on others with the world's name in
        // brackets, then the offline ones. The online groups run by alphabet, but Pip stands
        // before Hawthorn.
        Assert.Equal(
            ["Ashbank", "Bellbeard", "Marigold", "Briarbrook (Fernhollow)", "Cloverby (Fernhollow)", "Dewcap (Heronmere)",
                "Emberdale (Heronmere)", "Pip (Offline)", "Hawthorn (Offline)"], RowTexts);
        play.Click("Briarbrook (Fernhollow)");
        // Row 3 is Briarbrook, who is online but on another world, so selecting the row offers no
        // party button.
        Assert.False(Rows[3].partyButton.IsShowing);

        // On, off and on again.
        foreach (bool selected in new[] { true, false, true })
        {
            play.Click("Marigold");
            Assert.Equal(selected, Rows[2].partyButton.IsShowing);
        }
        // Briarbrook's row was selected earlier, so picking Marigold must have taken its highlight
        // away.
        Assert.Single(Rows, row => row.isHighlighted);
        play.Screenshot("SocialUI");
        play.Click(Rows[2].partyButton);
        play.Until(() => Player.player.partyID >= 0);

        play.Press(Key.Escape);
        play.Frames(2);
        Assert.False(SocialUI.ui.isOpen || Player.player.isUIOpen());
        Assert.True(PartyUI.ui.isOpen && MainUI.ui.socialButton.Interactable);
    }

    [Fact]
    public void A_whole_list_is_searched_by_the_start_of_names_and_sorted_without_asking_the_server()
    {
        using var play = OpenSocial();
        play.Search("b");
        play.Click("Name");
        // "b" matches the start in any case; Ashbank and Cloverby merely contain the letter and
        // are left out.
        Assert.Equal(["Bellbeard", "Briarbrook (Fernhollow)"], RowTexts);
        play.Click("Name");
        Assert.Equal(["Briarbrook (Fernhollow)", "Bellbeard"], RowTexts);

        play.Search("");
        play.Click("Level");
        // The first click on Level puts the highest first, whereas the first click on Name sorts
        // upwards.
        Assert.Equal(
            List.playerInfos.Select(friend => friend.level).OrderDescending(), Rows.Select(row => row.playerInfo!.level));
        // The single request was made on opening; the searches and sorts above added none.
        Assert.Single(play.Sandbox.Received(PacketType.GET_FRIENDS));
    }

    [Fact]
    public void Friends_are_made_by_name_from_the_public_list_and_by_accepting_a_request()
    {
        using var play = Playtest.InWorld();
        play.Say("Bryn, shall we be friends?");
        play.Until(() => InviteUI.instance.isOpen);
        play.Choose("Accept");

        play.OpenFromMenu("Social");
        play.Click("Add Friend");
        Assert.Equal("There is nobody by that name.", play.SendName(UsernameInviteUI.ui, "Nobody"));
        // The name is found in lower case, and the answer gives it as the player spells it.
        Assert.Equal("Tam is now your friend.", play.SendName(UsernameInviteUI.ui, "tam"));
        play.Screenshot("UsernameInviteUI");
        play.Click("Close");

        play.Choose("Public");
        var isolde = play.SelectRow("Isolde");
        play.Click(isolde.friendButton);
        Assert.False(isolde.friendButton.Interactable);
        play.Choose("Friends");
        // The first set is the one that must be contained, so other friends may be in the list as
        // well.
        Assert.Superset(
            new HashSet<string> { "Bryn", "Tam", "Isolde" }, List.playerInfos.Select(friend => friend.name).ToHashSet());
    }

    [Fact]
    public void The_party_menu_invites_by_name_without_the_social_window()
    {
        using var play = Playtest.InWorld();
        // The options menu belongs to a party, so one has to exist before it can be opened.
        play.Say("/invite Tam");
        play.Until(() => PartyUI.ui.isOpen);
        play.Click(PartyUI.ui.optionsButton);
        play.Click("Invite");
        Assert.Equal("Bryn joins the party.", play.SendName(UsernameInviteUI.ui, "Bryn"));

        play.Press(Key.Escape);
        // One press closes the dialog and does nothing else: it opens no menu and gives the chat
        // no focus.
        Assert.False(UsernameInviteUI.ui.isOpen || MainUI.ui.isOpen || ChatUI.ui.isInFocus);
    }

    [Fact]
    public void The_public_list_fetches_only_the_rows_in_view_and_a_waiting_row_stands_for_nobody()
    {
        using var play = OpenSocial();
        play.Choose("Public");
        // The list has a slot for everyone online, but the slots outside the first page are still
        // null.
        Assert.Equal(
            (Census.Online, Census.PageSize), (List.numOnlinePlayers, List.onlinePlayerInfos.Count(slot => slot is not null)));
        play.Screenshot("SocialUI.public");

        play.Scroll(List.scroller, -100);
        // Clicking a row that is still loading must not select it or show its buttons.
        play.Click(Rows[3].playerName);
        Assert.All(
            Rows, row => Assert.Equal(("Loading...", null, false), (row.playerName.Text, row.playerInfo, row.buttons.Visible)));

        List.scroller.Reload();
        play.Until(() => Rows.All(row => row.playerInfo is not null));
        // Time for any surplus request to turn up before they are compared.
        play.Seconds(1.5f);
        // The requests must match the rows in view, in order and without repeats, so the rows that
        // were scrolled past are not asked for.
        Assert.Equal(Rows.Select(row => row.dataIndex),
            play.Sandbox.Received(PacketType.GET_PLAYER_LIST_UPDATE).Select(ask => ask.Short()));
    }

    [Fact]
    public void The_public_list_asks_the_server_for_another_order_or_search_and_reverses_or_narrows_by_itself()
    {
        using var play = OpenSocial();
        int Asked() => play.Sent(PacketType.GET_PLAYER_LIST);
        play.Choose("Public");

        play.Choose("Name");
        play.Until(() => Rows.All(row => row.playerInfo is not null));
        Assert.StartsWith("Ashbank", RowTexts[0]);
        play.Choose("Name");
        Assert.StartsWith("Yarrow", RowTexts[0]);
        // One request for opening the list and one for sorting by name; turning the order round
        // costs none.
        Assert.Equal(2, Asked());

        play.Search("c");
        // This makes the search "cor". Its matches are among those for "c", so the client narrows
        // them itself and the count stays at 3.
        play.Type("or");
        Assert.Equal(["Corvin"], RowTexts);
        Assert.Equal(3, Asked());

        play.Search("");
        Assert.Equal(Census.Online, List.GetNumberOfCells());
    }

    [Fact]
    public void A_change_of_view_empties_the_list_and_answers_that_do_not_fit_are_cut_or_ignored()
    {
        using var play = OpenSocial(new() { Sandbox = new() { Latency = 300 } });
        // The latency leaves a gap between the click and the answer, in which the friends must
        // already be gone.
        play.Click("Public");
        Assert.Empty(Rows);
        play.Settle();

        static Message Entry(Message list, string name) => list.Int(7).Text(name).Byte(3).Byte(1).Bool(false);
        // The header announces two rows but three entries follow, so the third has to be cut.
        play.Sandbox.Send(new Message(PacketType.PLAYER_LIST).Bool(false).Short(2).Byte(3)
            .Each(["<b>One</b>", "Two", "Three"], (list, name) => Entry(list, name)));
        // Row 2 lies past the end of rows 0 and 1, and the friends list sent next belongs to a
        // view that is no longer open; both are ignored.
        play.Sandbox.Send(Entry(new Message(PacketType.PLAYER_LIST_UPDATE).Short(2), "Four"));
        play.Sandbox.Send(new Message(PacketType.FRIENDS_LIST).Byte(0));
        play.Settle();
        Assert.Equal(["<b>One</b>", "Two"], RowTexts);
        Assert.True(play.Sees("<b>One</b>"));

        play.Click(SocialUI.ui.guildSelectButton);
        Assert.True(play.Sees("You are not in a guild."));
    }

    /// <summary>
    /// The caller owns the playtest that is returned and disposes of it.
    /// </summary>
    private static Playtest OpenSocial(PlaytestOptions? options = null)
    {
        var play = Playtest.InWorld(options);
        play.OpenFromMenu("Social");
        return play;
    }
}
