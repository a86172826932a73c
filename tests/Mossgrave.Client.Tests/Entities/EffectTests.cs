/*
 * Plays effects, projectiles, mount dust and dropped items in a running world and checks that they
 * appear, behave and go away again. Some are started by messages from the test world, others by
 * direct calls on the game. The tests wait for a thing to show before they wait for it to vanish,
 * since the second wait alone would pass before anything had happened.
 */
namespace Mossgrave.Client.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Every_effect_shows_ends_and_leaves_nothing_behind_for_its_next_use()
    {
        using var play = Playtest.InWorld();
        // Ids that have no animation yield null, which OfType drops.
        foreach (AnimationGeneric animation in Enumerable.Range(0, 15).Select(AnimationGeneric.FromID).OfType<AnimationGeneric>())
        {
            // The pool hands out what it was given last.
            var effect = GenericAnimator.take(Vector3.Zero);
            effect.returnToPool();
            play.World.Send(Effects.At(animation, play.Hero.Position, heading: new(-1, 1)));
            play.Until(() => effect.Owner.Active);
            // The heading (-1, 1) points up and to the left, which is 135 degrees counterclockwise
            // from east.
            Assert.Equal((135, true), (effect.Owner.LocalRotation, effect.layers[0].FlipY));
            Assert.Equal(
                animation.getLayers().Length, effect.layers.Count(layer => layer is { Enabled: true, Sprite: not null }));
            play.Until(() => !effect.Owner.Active);

            play.World.Send(Effects.On(animation, play.Hero));
            play.Until(() => effect.Owner.Active);
            // The same pooled object is used again, now without a heading, so rotation and flip
            // left over from the first use would show here.
            Assert.Equal((Player.player.Owner, 0, false),
                (effect.Owner.Parent, effect.Owner.LocalRotation, effect.layers[0].FlipY));
            play.Until(() => !effect.Owner.Active);
        }
    }

    [Fact]
    public void Every_projectile_flies_clockwise_from_east_and_is_gone_after_its_hit()
    {
        using var play = Playtest.InWorld();
        foreach (ProjectileType type in Enum.GetValues<ProjectileType>())
        {
            Game.game.addProjectile(1, type, 0, 0, angle: 90, speed: 60);
            Projectile shot = Game.game.projectiles[1];
            play.Seconds(1);
            // Y points up, so 90 degrees clockwise from east is straight down: one second at speed
            // 60 ends at (0, -60). The tolerance is a little over the 1 unit flown in a sixtieth
            // of a second.
            Assert.InRange(Vector2.Distance(shot.Owner.Position.XY(), new(0, -60)), 0, 1.1f);

            play.World.Send(new Message(PacketType.DESPAWN_PROJECTILE).Int(1).Bool(true));
            play.Until(() => !shot.IsLive);
        }
        Game.game.addProjectile(1, (ProjectileType)99, 0, 0, 0, 0);
        // Type 99 must add nothing, and the shots from the loop must have left the collection too.
        Assert.Empty(Game.game.projectiles);
    }

    [Fact]
    public void Mounting_and_dismounting_raise_dust_that_settles()
    {
        using var play = Playtest.InWorld();
        foreach (bool isMounted in new[] { true, false })
        {
            play.World.SetMounted(play.Hero, isMounted);
            play.Until(() => Player.player.Owner.FindChild(MountDust.template.Name) is not null);
            play.Until(() => Player.player.Owner.FindChild(MountDust.template.Name) is null);
        }
    }

    [Fact]
    public void A_repeated_id_leaves_no_object_that_cannot_be_removed()
    {
        using var play = Playtest.InWorld();
        for (int repeat = 0; repeat < 2; repeat++)
        {
            Game.game.addProjectile(1, ProjectileType.ARROW, 0, 0, 0, 0);
            Game.game.addNewWorldItem(1, itemID: 50, amount: 1, 0, 0);
        }
        // Each id was added twice but is removed once. A first object that the second had merely
        // pushed out of the table would still be active on the stage.
        Game.game.removeProjectile(1);
        Game.game.removeWorldItem(1);
        play.Frames();

        Assert.DoesNotContain(Stage.Roots, root => root.Active && root.Name is "Projectile" or "WorldItem");
    }
}
