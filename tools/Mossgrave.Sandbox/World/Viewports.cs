namespace Mossgrave.Sandbox;

/// <summary>Tells the client who is in view: everything about a newcomer, and only what changed about the others.</summary>
internal sealed class Viewports(World world)
{
    private const float ViewDistance = 480;

    /// <summary>A frame cannot hold a whole crowd in full; the rest come into view with the next viewports.</summary>
    private const int NewcomersPerViewport = 30;

    private HashSet<Actor> avatarsInView = [];
    private HashSet<Actor> creaturesInView = [];

    public void SendAfresh()
    {
        avatarsInView.Clear();
        creaturesInView.Clear();
        Send();
    }

    public void Send()
    {
        avatarsInView = Send(PacketType.UPDATE_PLAYER_VIEWPORT, world.AllAvatars, avatarsInView);
        creaturesInView = Send(PacketType.UPDATE_NPC_VIEWPORT, world.Creatures, creaturesInView);
    }

    private HashSet<Actor> Send(PacketType id, IEnumerable<Actor> everyone, HashSet<Actor> known)
    {
        int newcomers = 0;
        List<Actor> listed =
            [.. everyone.Where(IsNear).Where(actor => known.Contains(actor) || ++newcomers <= NewcomersPerViewport)];

        var viewport = new Message(id).Short(listed.Count);
        foreach (Actor actor in listed)
        {
            actor.WriteEntry(viewport, isNew: !known.Contains(actor));
            actor.Unsent = 0;
        }
        world.Send(viewport);
        return [.. listed];
    }

    // The party's frames and map markers are fed from the viewport, so its members are in view wherever they are.
    private bool IsNear(Actor actor) =>
        Vector2.Distance(actor.Position, world.Player.Position) <= ViewDistance
        || (actor is Avatar { PartyId: >= 0 } member && member.PartyId == world.Player.PartyId);
}
