using Xunit.Abstractions;

namespace Mossgrave.Client.Tests;

[Trait("Kind", "Endurance")]
public sealed class GrowthTests(ITestOutputHelper output)
{
    private const int WarmUpRounds = 3;

    [Fact]
    public void Fifty_visits_leave_nothing_behind()
    {
        using var play = Start();
        Situation[] errands = [Situation.Called("inventory"), Situation.Called("public list")];

        // The steps that show the world is back lead west, and some sixty visits on, among the wolves. Their fights and a
        // death would make the later rounds unlike the earlier, so what attacks unprovoked is taken away.
        play.World.Creatures.RemoveAll(creature => creature is Monster { Species.Settings.aggression: Aggression.Aggressive });

        AssertNoGrowth(play, rounds: 50, () =>
        {
            play.SignInAndPlay();
            foreach (Situation errand in errands)
            {
                errand.BringAbout(play);
                play.EscapeAndWalk();
            }
            Situation.Called("logout").BringAbout(play);
            play.Click("Logout");
            play.Frames();
        });
    }

    [Theory]
    [InlineData("inventory")]
    [InlineData("skills")]
    [InlineData("gem shop")]
    [InlineData("wardrobe")]
    [InlineData("makeover")]
    [InlineData("friends")]
    [InlineData("public list")]
    [InlineData("guild")]
    [InlineData("roster")]
    [InlineData("ranks")]
    [InlineData("profile")]
    [InlineData("bank")]
    [InlineData("shop")]
    [InlineData("quest")]
    [InlineData("crafting")]
    [InlineData("staff tools")]
    public void Two_hundred_openings_of_a_list_leave_nothing_behind(string name)
    {
        using var play = Start();
        play.SignInAndPlay();

        // Whoever walks into view would be counted.
        play.World.Creatures.RemoveAll(creature => creature is Monster);
        play.World.Avatars.RemoveAll(avatar => avatar.Name != "Isolde");
        play.Summon("Isolde");

        AssertNoGrowth(play, rounds: 200, () =>
        {
            Situation.Called(name).BringAbout(play);
            play.Press(Key.Escape);
        });
    }

    private static Playtest Start() => TitleSteps.AtSignIn(new() { Sandbox = new() { RecordsRequests = false } }).Hurried();

    private void AssertNoGrowth(Playtest play, int rounds, Action round)
    {
        List<WeakReference> sounds = [];
        Mixer.Current.Started += sound => sounds.Add(new WeakReference(sound));

        Footprint before = After(WarmUpRounds), after = After(rounds);

        // What may take one step on a busy machine is given a second run from where it stepped to; a leak climbs on.
        if (after.HasSteppedOver(before)) (before, after) = (before.SteppedTo(after), After(rounds));

        output.WriteLine($"{before}\n{after}");
        after.AssertNoMoreThan(before);

        Footprint After(int count)
        {
            for (int i = 0; i < count; i++) round();
            return Footprint.Of(play, sounds);
        }
    }
}
