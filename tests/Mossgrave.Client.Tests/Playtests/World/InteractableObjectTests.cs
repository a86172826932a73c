/*
 * Puts a press-counting object at a set distance from the player, clicks on it or beside it, and
 * compares the count with the expected one.
 */
namespace Mossgrave.Client.Tests;

public sealed class InteractableObjectTests
{
    [Theory]
    [InlineData(59, 0, 1)]
    [InlineData(60, 0, 0)]
    [InlineData(40, 12, 0)]
    public void An_object_answers_a_press_on_it_only_within_reach(float distance, float missedBy, int presses)
    {
        using var play = Playtest.InWorld();
        var lever = Stage.Add(new Lever());
        var place = Player.player.position + new Vector2(distance, 0);
        lever.Owner.Position = new Vector3(place, 0);
        // The box is 16 wide, so a press 12 to the side falls outside it: the third case fails on
        // aim, at a distance well inside the 59 that still answers.
        lever.Owner.Add(new BoxCollider { Size = new Vector2(16) });

        play.ClickWorld(place + new Vector2(missedBy, 0));

        Assert.Equal(presses, lever.Presses);
    }

    private sealed class Lever : InteractableObject
    {
        public int Presses { get; private set; }

        public override void interact() => Presses++;
    }
}
