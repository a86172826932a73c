/*
 * Writes the NPC kind by its type name, then eleven floats without labels. Their order alone tells
 * them apart, so moving one changes the meaning of others. The whole set is sent, whichever values
 * were changed.
 */
namespace Mossgrave.Client;

/// <summary>Changes the server's settings of one kind of NPC.</summary>
public sealed class UpdateNPCSettingsRequest : Packet
{
    public UpdateNPCSettingsRequest(NpcDef npcSettings) : base(PacketType.UPDATE_NPC_SETTINGS)
    {
        writeString(npcSettings.npcTypeName);
        writeFloat(npcSettings.healthMod);
        writeFloat(npcSettings.magicPowerMod);
        writeFloat(npcSettings.attackPowerMod);
        writeFloat(npcSettings.armorMod);
        writeFloat(npcSettings.critDamageMod);
        writeFloat(npcSettings.critChanceMod);
        writeFloat(npcSettings.healthRegenMod);
        writeFloat(npcSettings.dodgeChanceMod);
        writeFloat(npcSettings.aggroDistance); // although it arrives as an integer
        writeFloat(npcSettings.attackDistance);
        writeFloat(npcSettings.moveSpeed);
    }
}
