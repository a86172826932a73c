namespace Mossgrave.Client;

/// <summary>One file of <c>content/npcs</c>: how a kind of NPC looks and behaves.</summary>
public sealed class NpcTemplate
{
    public string animator = "";

    /// <summary>How far above the NPC's position its plate stands.</summary>
    public float plateHeight;

    /// <summary>Set for a sheet that faces east; sheets face west otherwise.</summary>
    public bool invertedFlip;

    public NpcDef settings = new();

    public static NpcTemplate read(string key) =>
        Content.ReadJson($"npcs/{key}.json", CatalogueJson.Default.NpcTemplate);

    /// <summary>Loads the animations too, so that creating an NPC reads no file.</summary>
    public Template load()
    {
        var animations = AnimationSet.Load(animator);
        return new Template(settings.npcTypeName, made => build(made, animations));
    }

    private void build(SceneObject made, AnimationSet animations)
    {
        // A click on the layer of NPCs is a talk; a click on a monster must be a swing.
        bool isMonster = settings.npcType == NPCType.MONSTER;
        made.Layer = isMonster ? PhysicsLayers.MONSTER : PhysicsLayers.NPC;
        made.Add(new BoxCollider
        {
            Size = settings.colliderSize,
            Offset = settings.colliderOffset with { Y = -settings.colliderOffset.Y }
        });

        var sprite = made.Add(new SpriteRenderer());
        var plate = new NpcCanvas(isMonster);
        plate.attachTo(made, plateHeight);
        made.Add(new Npc
        {
            npcSettings = settings,
            invertedFlip = invertedFlip,
            spriteRenderer = sprite,
            outlineSprite = made.Add(new OutlineSprite(sprite)),
            animator = made.Add(new Animator(animations)),
            entityCanvas = plate,
        });
    }
}
