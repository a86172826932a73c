namespace Mossgrave.Client;

/// <summary>The settings of one kind of NPC.</summary>
public sealed class NpcDef
{
    public int npcTypeId;
    public string npcTypeName = "";
    public string name = "";
    public NPCType npcType;
    public Aggression aggression;
    public float moveSpeed;
    public float attackDistance;
    public float aggroDistance;
    public float expMod = 1;
    public float healthMod = 1;
    public float magicPowerMod = 1;
    public float attackPowerMod = 1;
    public float armorMod = 1;
    public float critDamageMod = 1;
    public float critChanceMod = 1;
    public float healthRegenMod = 1;
    public float dodgeChanceMod = 1;
    public string deathSoundEvent = "";
    public string attackSoundEvent = "";
    public int attackAnimationDurationMS;

    /// <summary>A sprite of the interface atlas, for the quest window.</summary>
    public string portraitSprite = "";

    /// <summary>What the NPC says when spoken to.</summary>
    public List<string> responses = [];

    public Vector2 colliderSize;

    /// <summary>With y counted downward, as the server does.</summary>
    public Vector2 colliderOffset;
}
