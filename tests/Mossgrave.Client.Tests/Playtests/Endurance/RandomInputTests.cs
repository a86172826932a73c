/*
 * Lets a monkey loose on the client, in the world and at the title. The world test takes the
 * situations in turn, gives each a bout of random actions, then returns to walking and looks for
 * logged errors; the title test signs in and logs out over and over. Both tally aims by window
 * type in uses, through the Aimed event. NoteWindows has to run before the monkey acts, as it
 * supplies the windows that the event handler searches.
 */
using Xunit.Abstractions;

namespace Mossgrave.Client.Tests;

[Trait("Kind", "Endurance")]
public sealed class RandomInputTests(ITestOutputHelper output)
{
    private const int Actions = 20_000, ActionsAtTheTitle = 2_000, ActionsInABout = 80;

    /// <summary>How often the monkey has aimed at a control of each kind of window that has any.</summary>
    private readonly Dictionary<string, int> uses = [];
    private BaseUI[] windows = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_input_logs_no_error_and_Escape_always_leads_back_to_walking(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone)).Hurried();
        Monkey monkey = NewMonkey(play);

        for (int done = 0, bout = 0; done < Actions; bout++)
        {
            Situation situation = Situation.All[bout % Situation.All.Count];
            situation.BringAbout(play);
            NoteWindows();
            // A bout ends early once the title shows, and only actions really done count towards
            // the total.
            for (int left = ActionsInABout; left > 0 && !Game.game.inTitleScreen; left--, done++) monkey.Act();

            if (Game.game.inTitleScreen) play.EnterWorld();
            play.EscapeAndWalk();
            if (play.TakeErrors() is [var first, ..]) Assert.Fail($"Bout {bout}, from \"{situation.Name}\": {first}");
        }

        ReportUses();
        // NoteWindows enters each window at zero, so one that was shown but never aimed at is
        // named here.
        Assert.Empty(uses.Where(entry => entry.Value == 0).Select(entry => entry.Key));
    }

    /// <summary>Signing in takes real time, so unlike the others this run differs a little from one time to the next.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_input_at_the_title_logs_no_error(bool phone)
    {
        using var play = Playtest.AtTitle(PlaytestOptions.For(phone)).Hurried();
        Monkey monkey = NewMonkey(play);
        NoteWindows();

        for (int done = 0; done < ActionsAtTheTitle; done++)
        {
            monkey.Act();
            // An open sign-in window is waited out after every second action only, so the monkey
            // also gets to act while it is open.
            if (LoginUI.ui.isOpen && done % 2 == 0) play.UntilOnline(() => !LoginUI.ui.isOpen);
            if (!ConnectGameUI.ui.isOpen) continue;

            play.WaitForWorld();
            play.World.LogOut("Once more");
            play.Until(() => Stage.SceneName == TitleScene.NAME);
            NoteWindows();
        }

        ReportUses();
        Assert.False(play.HasQuit);
        Assert.NotEqual(0, uses[nameof(CharacterSelectUI)]);
    }

    private Monkey NewMonkey(Playtest play)
    {
        var monkey = new Monkey(play, EnduranceSteps.NewDice());
        monkey.Aimed += control =>
        {
            // The increment needs an existing key, which NoteWindows adds for each window in the
            // list.
            foreach (BaseUI window in windows.Where(window => window.Root.Contains(control))) uses[window.GetType().Name]++;
        };
        return monkey;
    }

    private void NoteWindows()
    {
        // The charge bar stands in the world and has no root on the screen.
        windows = [.. EnduranceSteps.Windows
            .Where(window => window is not ChargeBar && window.Root.Tree().OfType<Control>().Any())];
        // TryAdd leaves the tally of earlier bouts alone.
        foreach (BaseUI window in windows) uses.TryAdd(window.GetType().Name, 0);
    }

    private void ReportUses() =>
        output.WriteLine(string.Join(", ", uses.OrderBy(entry => entry.Value).Select(entry => $"{entry.Key} {entry.Value}")));
}
