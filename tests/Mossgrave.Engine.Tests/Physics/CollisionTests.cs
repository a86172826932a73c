/*
 * Checks collision queries and gravity on a test stage, against numbers worked out by hand and,
 * for colliders that keep changing, against a plain search through all of them. Box places 10 by
 * 10 colliders, which the queries then find by layer.
 */
namespace Mossgrave.Engine.Tests;

public sealed class CollisionTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_index_agrees_with_looking_at_every_collider_while_they_move_grow_and_vanish()
    {
        var random = new Random(1);
        Vector2 Anywhere() => new(random.Next(-1500, 1500), random.Next(-300, 300));
        var alone = Enumerable.Range(0, 200).Select(i => Box(Anywhere(), i % 2 == 0 ? "NPC" : "Item")).ToArray();

        // A collider on a part of another moves with it, and must be filed anew whenever any object above it moves.
        var parts = alone.Where((_, i) => i % 8 == 0).Select(above =>
        {
            var part = above.Owner.AddChild("Part", new Vector3(15, 5, 0));
            part.Layer = "NPC";
            return part.Add(new BoxCollider { Size = new Vector2(6) });
        }).ToArray();
        var boxes = alone.Concat(parts).ToArray();

        for (var i = 0; i < 2000; i++)
        {
            var changed = boxes[random.Next(boxes.Length)];
            // A step mostly stays within the squares that the collider is filed in; a jump mostly leaves them.
            if (i % 6 == 0)
                changed.Owner.Position = Anywhere().WithZ(0);
            else if (i % 3 == 0)
                changed.Owner.Position += new Vector3(random.Next(-20, 21), random.Next(-20, 21), 0);
            else if (i % 3 == 1)
                changed.Size = new Vector2(random.Next(1, 200));
            else
                changed.Owner.Active = !changed.Owner.Active;

            // Every other circle sits at a corner of the collider just changed, where a stale
            // entry in the index would show.
            var center = i % 2 == 0 ? changed.Bounds.Max : Anywhere();
            var expected =
                boxes.Where(box => box.IsRunning && box.Owner.Layer == "NPC" && box.Overlaps(Shape.Circle(center, 35)));
            // Two colliders may be equally near, so distances are compared, not objects. Min of no
            // distances is null, which matches a query that finds nothing.
            float? Distance(Collider? box) => box is null ? null : Vector2.Distance(box.Bounds.Center, center);
            Assert.Equal(expected.Min(Distance), Distance(Collisions.OverlapCircle(center, 35, "NPC")));
        }
    }

    [Fact]
    public void Touching_is_not_overlapping_and_a_cast_meets_the_first_thing_on_its_way()
    {
        Box(new Vector2(60, 0), "Wall");
        var near = Box(Vector2.Zero, "Wall");
        var feet = new Vector2(14, 6);

        // Half of 10 plus half of 14 is 12, so at 12 the edges just meet and at 11.9 they overlap.
        Assert.Null(Collisions.OverlapBox(new Vector2(12, 0), feet, "Wall"));
        Assert.Same(near, Collisions.OverlapBox(new Vector2(11.9f, 0), feet, "Other", "Wall"));
        // The nearest corner is (5, 5), about 4.24 from the centre and beyond a radius of 4,
        // though the circle's bounds overlap the box.
        Assert.Null(Collisions.OverlapCircle(new Vector2(8, 8), 4, "Wall"));
        // The path ends at the wall at 60, which was added first; near must win by lying earlier
        // on the way.
        Assert.Same(near, Collisions.CastBox(new Vector2(-50, 0), feet, motion: new Vector2(110, 0), "Wall"));
        Assert.True(near.Contains(new Vector2(4, 4)));
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(15, 5, true)]
    [InlineData(20.5f, 5, true)]
    [InlineData(15, 15, false)]
    [InlineData(-3, 5, false)]
    public void A_polygon_is_met_inside_and_at_its_edges_but_not_in_its_notch(float x, float y, bool met)
    {
        // The notch is the square from (10, 10) to (20, 20). At x 20.5 the probe reaches back to
        // 19.5 and is met; at -3 it ends at -2.
        Stage.Add(new PolygonCollider { Points = [new(0, 0), new(20, 0), new(20, 10), new(10, 10), new(10, 20), new(0, 20)] });
        Assert.Equal(met, Collisions.OverlapBox(new Vector2(x, y), new Vector2(2), SceneObject.DefaultLayer) is not null);
        Assert.Equal(met, Collisions.OverlapCircle(new Vector2(x, y), 1, SceneObject.DefaultLayer) is not null);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(100)]
    public void A_thrown_body_lands_in_the_same_place_at_any_frame_rate(int framesPerSecond)
    {
        var body = Stage.Add(new GravityBody { Velocity = new Vector2(10, 50), Gravity = 100 });
        run.Frames(framesPerSecond, 1.0 / framesPerSecond);
        // After one second the height is 50 - 100 / 2 = 0. Changing the speed first and then
        // moving would end at -10 in 5 steps, far outside the tolerance.
        Assert.InRange(Vector2.Distance(new Vector2(10, 0), body.Owner.Position.XY()), 0, 0.01f);
    }

    private static BoxCollider Box(Vector2 center, string layer) =>
        new SceneObject("Box") { Layer = layer, Position = center.WithZ(0) }.Add(new BoxCollider { Size = new Vector2(10) });
}
