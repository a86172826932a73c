/*
 * Sends the settings of the bestiary's species to the client and writes edited values back. Living
 * monsters read the same settings through their Species, so a new speed or attack power takes hold
 * at once, while healthMod counts only for monsters spawned later.
 */
namespace Mossgrave.Sandbox;

/// <summary>Lets anyone read and change the monsters' settings; a real server would ask for a staff level.</summary>
public sealed class StaffTools : Feature
{
    public StaffTools(World world) : base(world)
    {
        On(PacketType.OPEN_DEBUG_UI, _ => Send(new Message(PacketType.OPEN_DEBUG_UI).Int(Kinds.Count()).Each(Kinds, Write)));
        On(PacketType.UPDATE_NPC_SETTINGS, Change);
    }

    private IEnumerable<NpcDef> Kinds => World.Feature<Monsters>().Bestiary.Select(species => species.Settings);

    private static void Write(Message message, NpcDef npc) => message
        .Int(npc.npcTypeId).Text(npc.npcTypeName)
        .Float(npc.healthMod).Float(npc.magicPowerMod).Float(npc.attackPowerMod).Float(npc.armorMod)
        .Float(npc.critDamageMod).Float(npc.critChanceMod).Float(npc.healthRegenMod).Float(npc.dodgeChanceMod)
        .Int((int)npc.aggroDistance).Float(npc.attackDistance).Float(npc.moveSpeed);

    /// <summary>
    /// The values are read in wire order, and each tuple's right side is evaluated from left to
    /// right, so moving a field changes which value it receives. An unknown name changes nothing.
    /// </summary>
    private void Change(Request request)
    {
        string name = request.Text();
        if (Kinds.FirstOrDefault(kind => kind.npcTypeName == name) is not { } npc) return;

        (npc.healthMod, npc.magicPowerMod) = (request.Float(), request.Float());
        (npc.attackPowerMod, npc.armorMod) = (request.Float(), request.Float());
        (npc.critDamageMod, npc.critChanceMod) = (request.Float(), request.Float());
        (npc.healthRegenMod, npc.dodgeChanceMod) = (request.Float(), request.Float());
        (npc.aggroDistance, npc.attackDistance, npc.moveSpeed) = (request.Float(), request.Float(), request.Float());
    }
}
