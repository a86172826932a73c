/*
 * Builds an NPC from code alone, without reading a file, and gives it an identity through
 * initialize.
 */
namespace Mossgrave.Client;

// PENDING combat
public sealed class Npc : Entity
{
    public NpcDef npcSettings = new();

    /// <summary>
    /// The task is already finished when returned, as nothing has to be loaded. The canvas gets
    /// true for type 9 and false for type 10.
    /// </summary>
    public static Task<Template> loadTemplate(int npcTypeId) => Task.FromResult(new Template("Npc", made =>
    {
        var npc = new Npc { spriteRenderer = made.Add(new SpriteRenderer()), animator = made.Add(new Animator()), entityCanvas = new NpcCanvas(npcTypeId < 10) };
        npc.entityCanvas.attachTo(made);
        // This is the layer that the player's search for NPCs asks for; on another one the NPC
        // could not be targeted.
        made.Layer = PhysicsLayers.NPC;
        made.Add(new BoxCollider { Size = new(16, 26) });
        made.Add(npc);
    }));

    public void initialize(int entityID, Vector2 position, string name, int level, bool hasNotice) { this.entityID = entityID; setName(name); setPosition(position, true); }
    public void drawOutline() { }
    public void hideOutline() { }
    public override void hideName() => entityCanvas.hideName();
    public override void unHideName() => entityCanvas.unHideName();
}
