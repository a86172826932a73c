namespace Mossgrave.Client.Tests;

// Setting up a fight.
public sealed partial class Playtest
{
    /// <summary>Goes to open ground, in a world with no monsters but those that the test spawns.</summary>
    public void GoToArena()
    {
        World.Creatures.RemoveAll(creature => creature is Monster);
        GoTo("Meadow");
    }

    /// <summary>Puts a monster near the player and waits until the client shows it.</summary>
    public (Monster Monster, Npc Npc) Spawn(string species, Vector2 offset, bool isDummy = true)
    {
        Monster monster = World.Feature<Monsters>().Spawn(species, Hero.Position + offset);
        monster.IsDummy = true;
        Until(() => Game.game.npcEntities.ContainsKey(monster.Id));
        WaitForNpcs();
        monster.IsDummy = isDummy;
        return (monster, Assert.IsType<Npc>(Game.game.getNpc(monster.Id)));
    }
}
