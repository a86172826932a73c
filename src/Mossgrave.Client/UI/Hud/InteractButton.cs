/*
 * Holds the player's current target and turns a press into the matching action. Each setInteract
 * overload stores its target, picks a label and icon, and ends in offer, which sets currentType
 * and shows the button. A later target replaces an earlier one, but the fields of the other kinds
 * keep their values, so currentType alone decides which of them interact reads. The
 * disableInteract methods withdraw the offer.
 */
namespace Mossgrave.Client;

/// <summary>Names what can be done with the player's target, and does it. It shows only while there is a target.</summary>
public sealed class InteractButton : Stack
{
    /// <summary>The one tile id that a press never acts on.</summary>
    private const int INERT_TILE = 1;

    public readonly Button button;
    public readonly Image image = new();
    public readonly Label interactText = Skin.Text().TextCentered();
    public WorldItem? worldItem;
    public Npc? npc;
    public Cell tilePos;
    public int tileID = -1;
    public NodeSettings? nodeSettings;
    public InteractType currentType;

    private readonly Sprite shopSprite = Skin.Sprite("action-shop");
    private readonly Sprite bankSprite = Skin.Sprite("action-bank");
    private readonly Sprite questSprite = Skin.Sprite("menu-quest");

    public InteractButton(bool isTouch)
    {
        Add(button = isTouch
            ? Skin.Button(Tone.Green, new Column(image.Fitted().Sized(32), interactText), interact).Padded(0, 3).Sized(54)
            : Skin.Button(Tone.Green, new Row(Skin.Gap, image, interactText), interact));
        Visible = false;
    }

    public enum InteractType { None, Item, Tile, Npc }

    public void setInteract(WorldItem worldItem)
    {
        this.worldItem = worldItem;
        var icon = SpriteAtlasLoader.instance.getPickupSprite(worldItem.itemID, worldItem.amount);
        offer(InteractType.Item, ("Pick up", icon));
    }

    public void setInteract(Npc npc)
    {
        this.npc = npc;
        offer(InteractType.Npc, npc.npcSettings.npcType switch
        {
            NPCType.QUEST_GIVER => ("Talk", questSprite),
            NPCType.SHOPKEEP => ("Shop", shopSprite),
            NPCType.BANKER => ("Banker", bankSprite),
            _ => null,
        });
    }

    public void setInteract(NodeSettings nodeSettings, Cell tilePos, int tileID)
    {
        (this.nodeSettings, this.tilePos, this.tileID) = (nodeSettings, tilePos, tileID);
        // Gathering nodes are labelled by the skill they require; any other node is taken for a
        // crafting station and looked up by its name.
        var look = nodeSettings is GatherNodeSettings node ? gathering(node.requiredSkill) : crafting(nodeSettings.name);
        offer(InteractType.Tile, look);
    }

    public void interact()
    {
        if (Player.player.isDead) return;

        switch (currentType)
        {
            // An npc or item that is no longer live matches no case, so the press does nothing.
            // The npc stays on offer after the request and can be pressed again.
            case InteractType.Npc when npc is { IsLive: true }:
                Network.send(new InteractNPCRequest(npc.entityID));
                break;
            case InteractType.Item when worldItem is { IsLive: true }:
                // The pickup comes before disableInteract, which clears worldItem; after that
                // getCurrentItemTarget returns null.
                Player.player.pickupItem();
                disableInteract();
                break;
            case InteractType.Tile when tileID != INERT_TILE:
                useTile();
                break;
        }
    }

    /// <returns>Whether the target was of this kind, and so is gone.</returns>
    public bool disableInteract(InteractType interactType)
    {
        // Lets a caller withdraw its own kind without disturbing a newer target: withdrawing Item
        // while an npc is on offer changes nothing and returns false.
        if (currentType != interactType) return false;

        disableInteract();
        return true;
    }

    /// <summary>
    /// The tile fields keep their old values, but with currentType at None interact does not use
    /// them.
    /// </summary>
    public void disableInteract() => (currentType, worldItem, npc, Visible) = (InteractType.None, null, null, false);

    /// <summary>
    /// Liveness is checked at each call, so an item that has gone since it was offered gives null
    /// here and -1 from getCurrentItemTargetID.
    /// </summary>
    public WorldItem? getCurrentItemTarget() =>
        currentType == InteractType.Item && worldItem is { IsLive: true } ? worldItem : null;

    public int getCurrentItemTargetID() => getCurrentItemTarget()?.id ?? -1;

    private static (string, Sprite?)? gathering(Skill skill) => skill switch
    {
        Skill.MINING => ("Mine", iconOf(skill)),
        Skill.WOODCUTTING => ("Chop", iconOf(skill)),
        Skill.HERBALISM => ("Gather", iconOf(skill)),
        _ => null,
    };

    /// <summary>
    /// The station's name must be the name of a skill in any letter case: "Carpentry" gives "Craft"
    /// with that skill's icon. "Mining" parses too but is not among the four crafts, so it gives
    /// null.
    /// </summary>
    private static (string, Sprite?)? crafting(string station) =>
        Enum.TryParse(station, ignoreCase: true, out Skill skill)
        && skill is Skill.BLACKSMITHING or Skill.CARPENTRY or Skill.TAILORING or Skill.LEATHERWORKING
            ? ("Craft", iconOf(skill))
            : null;

    /// <summary>
    /// The enum's number is the index, so the icons must stay in the order of Skill.
    /// </summary>
    private static Sprite iconOf(Skill skill) => Skin.SkillIcons[(int)skill];

    /// <param name="look">Without one the button keeps its label and icon.</param>
    private void offer(InteractType type, (string label, Sprite? icon)? look)
    {
        (currentType, Visible) = (type, true);
        if (look is { } known) (interactText.Text, image.Sprite) = known;
    }

    private void useTile()
    {
        // Mining and woodcutting go through the player; other tiles are requested from the server
        // directly.
        if (nodeSettings is GatherNodeSettings { requiredSkill: Skill.MINING or Skill.WOODCUTTING })
        {
            Player.player.interactWithNode(new GameMap.TileReturnData(tileID, nodeSettings, tilePos.X, tilePos.Y));
            return;
        }

        // The row is sent without its sign, so a Y of -12 goes out as 12, while the branch above
        // passes it on unchanged.
        Network.send(new InteractTileRequest(tilePos.X, Math.Abs(tilePos.Y), tileID));
        // Other gathering nodes, such as herbs, lose their highlight once requested; a crafting
        // station keeps it.
        if (nodeSettings is null or GatherNodeSettings) GameMap.instance.removeTileHighlight();
    }
}
