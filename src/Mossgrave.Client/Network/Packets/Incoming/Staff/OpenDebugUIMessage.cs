/*
 * Reads the settings of the NPC kinds, preceded by a 32-bit count, and opens the settings window
 * on them.
 */
namespace Mossgrave.Client;

/// <summary>The server's settings of every kind of NPC, for staff to edit.</summary>
public sealed class OpenDebugUIMessage : Packet
{
    public List<NpcDef> npcSettings = [];

    public override void decode(BigEndianBinaryReader data)
    {
        Log.Info("Got debug ui");
        npcSettings = data.ReadList(data.ReadInt32(), readSettings);
    }

    public override void run() => DebugUI.ui.npcSettingsDebugUI.Show(npcSettings);

    /// <summary>
    /// Initialisers run in written order, so these lines follow the wire, and moving one would put
    /// values into the wrong fields. The types differ too: aggroDistance is an int, while
    /// attackDistance is a float.
    /// </summary>
    private static NpcDef readSettings(BigEndianBinaryReader data) => new()
    {
        npcTypeId = data.ReadInt32(),
        npcTypeName = data.ReadString(),
        healthMod = data.ReadSingle(),
        magicPowerMod = data.ReadSingle(),
        attackPowerMod = data.ReadSingle(),
        armorMod = data.ReadSingle(),
        critDamageMod = data.ReadSingle(),
        critChanceMod = data.ReadSingle(),
        healthRegenMod = data.ReadSingle(),
        dodgeChanceMod = data.ReadSingle(),
        aggroDistance = data.ReadInt32(),
        attackDistance = data.ReadSingle(),
        moveSpeed = data.ReadSingle(),
    };
}
