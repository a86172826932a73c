namespace Mossgrave.Sandbox;

/// <summary>The start of a visit.</summary>
internal static class Arrival
{
    /// <summary>Readies a character for a new visit, where it left off, and gives the message that starts it.</summary>
    public static Message Spawn(Hero hero)
    {
        if (!hero.HasEnteredWorld)
            hero.Position = Terrain.Spawn;
        hero.HasEnteredWorld = true;
        hero.LastStep = 0;
        hero.IsMounted = false;

        // Only a killing blow opens the window that offers a return, so a ghost who came back would stay one.
        if (hero.IsDead)
            hero.Health = hero.MaxHealth;

        var spawn = new Message(PacketType.GAMESERVER_SPAWN).Int(hero.Id).Text(hero.Name).Point(hero.Position);
        hero.WriteExperience(spawn);
        spawn.Byte((int)hero.Class).Byte(hero.Skills.Count).Each(hero.Skills, (to, skill) => skill.Write(to));
        hero.WriteTalents(spawn);
        spawn.Byte(hero.Abilities.Count).Each(hero.Abilities, (to, ability) => ability.Write(to));
        return spawn.Byte((int)hero.Membership).Bool(hero.HasNewRewards);
    }
}
