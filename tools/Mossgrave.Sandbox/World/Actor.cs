namespace Mossgrave.Sandbox;

/// <summary>Anyone in the world. Setting a property notes its group, and the next viewport tells the client.</summary>
public abstract class Actor(int id, string name)
{
    public int Id => id;

    public abstract EntityType Kind { get; }

    public string Name { get; set => Change(ref field, value, Changes.NAME); } = name;

    public Vector2 Position { get; set => Change(ref field, value, Changes.POSITION); }

    public Direction Facing { get; set => Change(ref field, value, Changes.DIRECTION); }

    /// <summary>As people count it, from 1.</summary>
    public int Level { get; set => Change(ref field, value, Changes.STATUS | Changes.INFO); } = 1;

    public float Health { get; set => Change(ref field, Math.Max(value, 0), Changes.STATUS); } = 100;

    public float MaxHealth { get; set => Change(ref field, value, Changes.STATUS); } = 100;

    public bool IsDead => Health <= 0;

    /// <summary>The groups that changed since the last viewport.</summary>
    public Changes Unsent { get; set; }

    /// <summary>Moves without the client gliding there.</summary>
    public void Teleport(Vector2 to)
    {
        Position = to;
        Unsent |= Changes.ABSOLUTE_POSITION;
    }

    public void Face(Vector2 target)
    {
        Vector2 way = target - Position;
        Facing = MathF.Abs(way.X) >= MathF.Abs(way.Y)
            ? (way.X < 0 ? Direction.West : Direction.East)
            : (way.Y < 0 ? Direction.South : Direction.North);
    }

    /// <summary>The message that shows this actor doing something, in its current facing.</summary>
    public Message Acting(Entity.AnimatedActions action) =>
        new Message(PacketType.PLAY_ANIMATION).Byte((int)Kind).Int(Id).Short((int)action).Byte((int)Facing);

    /// <summary>
    /// Writes this actor's entry in a viewport: the groups that changed, or all of them for one who is new in view.
    /// </summary>
    internal abstract void WriteEntry(Message viewport, bool isNew);

    protected void Change<T>(ref T current, T value, Changes groups)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        Unsent |= groups;
    }
}
