/*
 * Plays the character windows from the title onwards, with a sandbox standing in for the login
 * server and the worlds. A test signs in through TitleSteps, clicks by the text on the screen, and
 * then compares what the windows show with what the sandbox holds or has received. The windows are
 * reached through static ui fields, so they belong to the playtest that is running, which each
 * test opens and disposes itself. Delete at the end is shared by the tests that remove a
 * character.
 */
namespace Mossgrave.Client.Tests;

public sealed class CharacterListTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chosen_character_enters_the_chosen_world_once(bool phone)
    {
        // The latency keeps the first request unanswered for a while, so the second click on Play
        // comes while entering is under way and must not send another request.
        using var play = TitleSteps.AtSignIn(PlaytestOptions.For(phone) with { Sandbox = new() { Latency = 400 } });
        play.SignIn();
        play.Screenshot("CharacterSelectUI");
        play.Click("Level 15 Mage");
        play.Click("rotate-right");
        play.Click("World:");
        play.Screenshot("ServerSelectUI");
        play.Click("Fernhollow");

        play.Click("Play");
        play.Click("Play");
        play.WaitForWorld();

        Assert.Single(play.Sandbox.Received(PacketType.GAMESERVER_LOGIN_REQUEST));
        // Rowan is selected after sign-in, as the deletion test shows, so Wren proves that the
        // click on the list counted.
        Assert.Equal(("Wren", 2), (Player.player.entityName, play.Sandbox.Login.ChosenWorld));
        Assert.True(play.Heard("ui_charselect_play"));
        Assert.False(WelcomeUI.ui.isOpen);
    }

    [Theory]
    [InlineData(PlayerClass.Rogue)]
    [InlineData(PlayerClass.Priest)]
    public void A_new_character_enters_with_the_chosen_class_and_looks_and_can_use_its_first_ability(PlayerClass chosen)
    {
        using var play = TitleSteps.AtSignIn();
        play.SignIn();
        play.Choose("New Character", chosen.ToString());
        var window = CharacterCreateUI.ui;
        // Each counter starts at 1 and wraps: hair goes 1 to 2, hair color 1 down to 7, and skin
        // 1, 2, 3 and back to 2.
        Button[] arrows =
            [window.hairType.up, window.hairColor.down, window.skinColor.up, window.skinColor.up, window.skinColor.down];
        foreach (var arrow in arrows) play.Click(arrow);
        Assert.True(play.Sees("Hair 2/4") && play.Sees("Hair Color 7/7") && play.Sees("Skin Color 2/"));
        play.Create("Sorrel");
        play.Click("Play");
        play.WaitForWorld();
        // A new character arrives with the welcome window up, and Escape pressed there must not
        // bring up the main menu.
        play.Press(Key.Escape);
        Assert.False(MainUI.ui.isOpen);

        var player = Player.player;
        // The stored values differ from the numbers on the screen: hair color 7/7 is stored as 0,
        // and the second skin color as 4.
        Assert.Equal((chosen, 2, 0, 4), (play.Hero.Class, player.hairType, player.hairColor, player.skinColor));
        play.HoverWorld(player.position + new Vector2(40, 0));
        play.Press(Key.Digit1);
        play.Until(() => play.Hero.Abilities[0].Charges < play.Hero.Abilities[0].MaxCharges);
    }

    [Fact]
    public void A_newcomer_pressing_Create_twice_makes_one_character_and_after_its_world_refuses_starts_over_with_a_list()
    {
        using var play = TitleSteps.AtSignIn(new PlaytestOptions { Sandbox = new() { Latency = 400 } });
        play.Sandbox.Login.Characters.Clear();
        // This world refuses connections. Having no players favours it, since worlds of equal
        // latency rank by fewest players, so it is entered without being picked.
        play.Sandbox.Login.Worlds.Add(new WorldListing(9, "Closed", ServerRegion.Other, PlayerCount: 0, Port: 1));
        play.SignIn();
        play.Fill(CharacterCreateUI.ui.nameInput, "Fern");
        play.Click("Create");
        play.Click("Create");
        play.UntilOnline(() => LoginFailedUI.ui.isOpen);
        Assert.Single(play.Sandbox.Received(PacketType.CREATE_CHARACTER));
        // Nobody clicked Play: creating the first character enters a world by itself.
        Assert.Single(play.Sandbox.Received(PacketType.GAMESERVER_LOGIN_REQUEST));
        play.Click("OK");

        play.SignIn();
        play.Click("New Character");
        play.Create("Sorrel");
        Assert.True(CharacterSelectUI.ui.isOpen && !CharacterCreateUI.ui.isOpen);
        Assert.Equal("Sorrel", CharacterSelectUI.ui.characterView.characterInfo?.characterName);
        // The count covers the whole test. It is still one because creating a character beside an
        // existing one returns to the list instead of entering.
        Assert.Single(play.Sandbox.Received(PacketType.GAMESERVER_LOGIN_REQUEST));
    }

    [Fact]
    public void Characters_are_created_up_to_five_and_refusals_are_shown()
    {
        using var play = TitleSteps.AtSignIn();
        play.SignIn();
        // Two letters are too few while Ash, below, passes with three; rowan clashes with Rowan
        // despite the case; digits are refused.
        play.Click("New Character");
        (string, string)[] refusals =
            [("Al", "Name too short!"), ("rowan", "That name is taken."), ("R2D2", "A name has only letters.")];
        foreach (var (name, refusal) in refusals)
        {
            play.Create(name);
            Assert.True(play.Sees(refusal), refusal);
        }
        play.Screenshot("CharacterCreateUI.refused");
        play.Click("Back");

        // The sandbox starts with two characters, so these three fill the list to five and the
        // button for a new one goes away.
        foreach (string name in new[] { "Ash", "Bramblewood", "Clover" })
        {
            play.Click("New Character");
            // The last refusal must be gone when the window opens again.
            Assert.False(play.Sees("A name has"));
            play.Create(name);
            Assert.Equal(name, CharacterSelectUI.ui.characterView.characterInfo?.characterName);
        }
        play.Screenshot("CharacterSelectUI.full");
        Assert.False(play.Sees("New Character"));

        Delete(play, "DELETE");
        Assert.True(play.Sees("New Character"));

        play.Click("Back");
        Assert.True(SplashScreen.ui.isOpen && !CharacterSelectUI.ui.isOpen && !Network.isOpen);
    }

    [Fact]
    public void Deleting_takes_the_word_and_the_last_deletion_opens_creation()
    {
        using var play = TitleSteps.AtSignIn();
        play.SignIn();

        // The trailing space makes the word wrong, so the question stays open and both characters
        // remain. The case of the letters does not matter, as the next two deletions show.
        Delete(play, "DELETE ");
        Assert.True(play.Sees("Do you want to delete\nRowan Level 12?"));
        play.Screenshot("DeleteConfirmUI");
        play.Click("Cancel");
        Assert.Equal(2, play.Sandbox.Login.Characters.Count);

        Delete(play, "delete");
        Assert.Equal("Wren", play.Sandbox.Login.Characters.Single().Name);
        Delete(play, "Delete");
        Assert.True(CharacterCreateUI.ui.isOpen && !CharacterSelectUI.ui.isOpen);

        play.Click("Back");
        Assert.True(SplashScreen.ui.isOpen && !Network.isOpen);
    }

    /// <summary>
    /// Deletes the selected character if the typed word is accepted. It checks nothing itself,
    /// because a wrong word leaves the question open and the caller must cancel it.
    /// </summary>
    private static void Delete(Playtest play, string typed)
    {
        play.Click("trash");
        play.Type(typed);
        play.Click("Delete");
        play.Settle();
    }
}
