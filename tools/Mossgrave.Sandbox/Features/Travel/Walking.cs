namespace Mossgrave.Sandbox;

/// <summary>Takes the client's word for each step; the next viewport acknowledges it.</summary>
public sealed class Walking : Feature
{
    public Walking(World world) : base(world) => On(PacketType.PLAYER_ACTION, Step);

    /// <summary>While set, steps are acknowledged but lead nowhere, so the client has to take its prediction back.</summary>
    public bool RefusesSteps { get; set; }

    private void Step(Request request)
    {
        Player.LastStep = request.Int();
        request.Short(); // the kind of action: always a move
        Vector2 step = request.Point();
        Player.Facing = (Direction)request.Byte();
        if (!RefusesSteps)
            Player.Position += step;

        // Only an entry with a position acknowledges, and a turn on the spot needs that too.
        Player.Unsent |= Changes.POSITION;
    }
}
