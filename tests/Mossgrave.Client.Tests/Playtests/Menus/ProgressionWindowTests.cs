/*
 * Checks the skills, talents and staff editing windows against the state they are meant to change.
 * Each test acts through the window, then compares the client's view with the hero or creature
 * settings held by the test world. The offline test has no such world and looks at the client
 * alone.
 */
namespace Mossgrave.Client.Tests;

public sealed class ProgressionWindowTests
{
    [Fact]
    public void The_chosen_skill_is_tracked_and_stays_marked()
    {
        using var play = Playtest.InWorld();
        play.OpenFromMenu("Skills");
        play.Click("Carpentry");
        // Closing and reopening shows that the mark is kept outside the visit in which it was
        // chosen.
        play.Press(Key.Escape);
        play.OpenFromMenu("Skills");
        play.Screenshot("SkillsUI");

        Assert.Equal(Skill.CARPENTRY, PlayerStatusUI.ui.trackedSkill);
        // Fails if a second skill is marked too, not only if none is.
        SkillEntry marked = Assert.Single(SkillsUI.ui.skillEntries.Values, entry => entry.trackingText.IsShowing);
        SkillProgress held = play.Hero.Skills[(int)Skill.CARPENTRY];
        Assert.Same(SkillsUI.ui.skillEntries[Skill.CARPENTRY], marked);
        Assert.Equal($"{held.Experience} / {held.ExperienceNeeded}", marked.exp.Text);
    }

    [Fact]
    public void Offline_a_skill_that_has_no_progress_yet_is_tracked_all_the_same()
    {
        using var play = Playtest.AtLaunch(new() { Settings = settings => settings with { networkPlay = false } });
        // Current may still be null this early; the pattern treats that as not ready and keeps
        // waiting.
        play.Until(() => Instance<Game>.Current is { isGameInitialized: true }, seconds: 0.5f);
        play.OpenFromMenu("Skills");
        play.Click("Carpentry");
        play.Screenshot("SkillsUI.offline");

        Assert.Equal(Skill.CARPENTRY, PlayerStatusUI.ui.trackedSkill);
        Assert.True(SkillsUI.ui.skillEntries[Skill.CARPENTRY].trackingText.IsShowing);
    }

    [Fact]
    public void Talent_points_count_once_accepted_and_can_be_bought_back()
    {
        using var play = Playtest.InWorld();
        (int points, long gold, float health) = (play.Hero.UnspentTalentPoints, play.Hero.Gold, play.Hero.MaxHealth);
        play.OpenFromMenu("Talents");
        TalentsEntry row = TalentsUI.ui.talentsEntriesList[0];

        // Clicks once more than there are points, so the extra click must do nothing: with 3
        // points, 4 clicks still end at 0.
        for (int click = 0; click < points + 1; click++) play.Click(row.addPointButton);
        Assert.True(play.Sees("Unspent Points: 0"));
        play.Click(row.takePointButton);
        play.Screenshot("TalentsUI");
        // Spending is only a draft in the window until "Accept", so the server's count has not
        // moved.
        Assert.Equal(points, play.Hero.UnspentTalentPoints);

        play.Click("Accept");
        play.Settle();
        // One point was taken back before accepting: of 3 points, 2 are spent and 1 remains.
        Assert.Equal((points - 1, 1), (play.Hero.Talents[0].Spent, Player.player.stats.unspentTalentPoints));
        Assert.True(Player.player.stats.maxHealth > health);

        play.Click("Talents");
        play.Click("Reset");
        play.Click("Lets do it");
        play.Until(() => play.Sees("Unspent Points: " + points));
        // The reset costs 500 gold and gives back every point, including those already accepted.
        Assert.Equal(gold - 500, play.Hero.Gold);
    }

    [Fact]
    public void Staff_edits_reach_the_server_only_when_every_field_is_a_number()
    {
        using var play = Playtest.InWorld();
        NpcDef second = play.World.Feature<Monsters>().Bestiary[1].Settings;
        float speed = second.moveSpeed;
        // A third has no exact decimal form, so an untouched field shows whether a value survives
        // the trip through the form's text unchanged.
        second.armorMod = 1 / 3f;
        play.Press(Key.F4);
        play.Until(() => play.Sees("Making changes to " + second.npcTypeName));
        play.Screenshot("NpcSettingsDebugUI");

        play.Click("Tile overlay");
        play.Click("Fringe");
        Assert.Equal((true, GameMap.instance.fringeLayer), (GUIDrawer.instance.isDebug, GUIDrawer.instance.debugLayer));

        play.Fill((InputField)play.Find("Health %"), "50");
        play.Fill((InputField)play.Find("Move speed"), "fast");
        play.Click("Submit");
        play.Settle();
        // The valid health entry must not be sent on its own while another field is wrong.
        Assert.Empty(play.Sandbox.Received(PacketType.UPDATE_NPC_SETTINGS));

        play.Fill((InputField)play.Find("Move speed"), $"{speed + 1.5f}");
        play.Click("Submit");
        play.Settle();
        // The 50 entered before the refusal is still in the form and arrives as 0.5, since the
        // field is in percent.
        Assert.Equal((0.5f, speed + 1.5f, 1 / 3f), (second.healthMod, second.moveSpeed, second.armorMod));

        string first = play.World.Feature<Monsters>().Bestiary[0].Settings.npcTypeName;
        // Switching to another creature must also clear the "Sent." notice, which belonged to the
        // previous one.
        play.Choose(second.npcTypeName, first);
        Assert.True(play.Sees("Making changes to " + first) && !play.Sees("Sent."));

        play.Press(Key.F4);
        Assert.False(DebugUI.ui.isOpen);
    }
}
