/*
 * Holds the values that describe a kind of NPC, without logic or checks; numbers left unset are 0,
 * the modifiers included.
 */
namespace Mossgrave.Client;

/// <summary>The settings of one kind of NPC.</summary>
public sealed class NpcDef
{
    public int npcTypeId;
    public string npcTypeName = "";
    public string name = "";
    /// <summary>
    /// Unset, this is MONSTER, the first member, just as aggression is Peaceful.
    /// </summary>
    public NPCType npcType;
    public Aggression aggression;
    public float moveSpeed;
    public float attackDistance;
    public float aggroDistance;
    public float healthMod;
    public float magicPowerMod;
    public float attackPowerMod;
    public float armorMod;
    public float critDamageMod;
    public float critChanceMod;
    public float healthRegenMod;
    public float dodgeChanceMod;
}
