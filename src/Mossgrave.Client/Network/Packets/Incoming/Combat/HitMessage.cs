namespace Mossgrave.Client;

/// <summary>A character was hit, missed or healed.</summary>
public sealed class HitMessage : Packet
{
    public EntityType targetType;
    public int targetID;
    public EntityType attackerType = EntityType.NPC;
    public int attackerID;
    public float damage;
    public bool isCritical;
    public HitType hitType = HitType.MELEE;
    public bool isKillingBlow;
    public int projectileID = -1;
    public string killerName = "";

    public override void decode(BigEndianBinaryReader data)
    {
        targetType = (EntityType)data.ReadByte();
        targetID = data.ReadInt32();
        bool hasAttacker = data.ReadBoolean();
        if (hasAttacker)
        {
            attackerType = (EntityType)data.ReadByte();
            attackerID = data.ReadInt32();
        }

        damage = data.ReadSingle();
        isCritical = data.ReadBoolean();
        hitType = data.ReadHitType();
        isKillingBlow = data.ReadStrictBoolean();
        bool hasProjectile = data.ReadBoolean();
        if (hasProjectile)
            projectileID = data.ReadInt32();
        if (isKillingBlow)
            killerName = data.ReadString();
    }

    public override void run() { } // PENDING
}
