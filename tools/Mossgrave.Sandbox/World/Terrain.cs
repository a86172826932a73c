using Mossgrave.Engine.Tiles;

namespace Mossgrave.Sandbox;

/// <summary>The authored map as the servers need it: its named places, and where one can walk.</summary>
public static class Terrain
{
    private const string PlacesLayer = "Places";
    private const float SightStride = 6;

    /// <summary>What collides of a character, relative to its position: the box round its feet.</summary>
    public static readonly Rect Feet = new(-7, -12, 14, 6);

    public static TiledMap Map { get; } = TiledMap.FromContent(GameMap.WORLD_FILE);

    public static IEnumerable<TiledObject> Places => Map.Objects.Where(place => place.Layer == PlacesLayer);

    public static Vector2 Spawn { get; } = Place("Spawn");

    /// <summary>Every place of a name that repeats, such as a monster's haunts.</summary>
    public static IEnumerable<Vector2> PlacesCalled(string name) => Places.Where(place => place.Name == name).Select(CenterOf);

    public static Vector2 Place(string name) => CenterOf(Places.FirstOrDefault(place => place.Name == name)
        ?? throw new KeyNotFoundException($"The map has no place called {name}."));

    public static Vector2 CenterOf(TiledObject place) =>
        new(place.Area.X + place.Area.Width / 2, place.Area.Y + place.Area.Height / 2);

    public static bool IsFree(Vector2 position) =>
        !Map.Blocks(new Rect(position.X + Feet.X, position.Y + Feet.Y, Feet.Width, Feet.Height));

    /// <summary>Whether one can walk there in a straight line.</summary>
    public static bool IsClear(Vector2 from, Vector2 to)
    {
        int strides = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / SightStride));
        return Enumerable.Range(1, strides).All(stride => IsFree(Vector2.Lerp(from, to, (float)stride / strides)));
    }

    /// <summary>A random place to stand within the radius; the centre itself when none turns up.</summary>
    public static Vector2 FreeSpotNear(Vector2 center, float radius, Random dice)
    {
        const int Tries = 20;
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            (float sin, float cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
            Vector2 spot = center + new Vector2(cos, sin) * radius * MathF.Sqrt(dice.NextSingle());
            if (IsFree(spot))
                return spot;
        }
        return center;
    }

    /// <summary>Walks one world step toward the target. False when the actor is there already or the way is blocked.</summary>
    public static bool StepToward(this Actor actor, Vector2 target, float speed)
    {
        float distance = Vector2.Distance(actor.Position, target);
        float stride = speed * World.StepSeconds;
        Vector2 next = distance <= stride ? target : Vector2.Lerp(actor.Position, target, stride / distance);
        if (distance == 0 || !IsFree(next))
            return false;

        actor.Face(target);
        actor.Position = next;
        return true;
    }
}
