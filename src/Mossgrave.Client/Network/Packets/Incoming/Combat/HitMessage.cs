/*
 * Decodes one hit, whose attacker, projectile and killer name are present only when a flag before
 * them says so, and then applies it to the target. Players and NPCs take separate paths because
 * their deaths are handled differently, and both then share the projectile effect and the sound.
 */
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
        // Without an attacker the defaults stay: type NPC and id 0.
        if (hasAttacker)
        {
            attackerType = (EntityType)data.ReadByte();
            attackerID = data.ReadInt32();
        }

        damage = data.ReadSingle();
        isCritical = data.ReadBoolean();
        hitType = data.ReadHitType();
        // Only the value 1 counts; a 2 would read as false, and no killer name would then be read
        // below.
        isKillingBlow = data.ReadStrictBoolean();
        bool hasProjectile = data.ReadBoolean();
        if (hasProjectile)
            projectileID = data.ReadInt32();
        if (isKillingBlow)
            killerName = data.ReadString();
    }

    public override void run()
    {
        var target = Game.game.getEntity(targetType, targetID);
        // A player who is not found still gets the projectile effect and sound below, whereas a
        // missing NPC ends the method here.
        if (targetType == EntityType.PLAYER) hitPlayer(target);
        else if (targetType == EntityType.NPC && target is not null) hitNpc(target);
        else return;

        if (hitType.isProjectile) Game.game.playProjectileHit(projectileID);
        if (hitType.soundEvent != "") SoundManager.manager.playSoundOnObject(target?.Owner, hitType.soundEvent);
    }

    private void hitNpc(Entity npc)
    {
        npc.hit(damage, isCritical, hitType, attackerID, isKillingBlow);
        // The last hit is noted only for an NPC that survives the local player's blow.
        if (isKillingBlow) npc.playDeath();
        else if (attackerID == Player.player.entityID) Player.player.setLastHit(targetID);
    }

    // A player's death itself comes with the viewport.
    private void hitPlayer(Entity? player)
    {
        bool isLocal = player == Player.player;
        // The local player is given -1 in place of the attacker's id.
        player?.hit(damage, isCritical, hitType, isLocal ? -1 : attackerID, killingBlow: false);
        if (!isLocal || !isKillingBlow) return;

        // A killer named Wolf shows as "a Wolf", but a player's name stands alone.
        RessurectUI.ui.Show(attackerType == EntityType.PLAYER ? killerName : "a " + killerName);
        SoundManager.manager.playSound("Death");
    }
}
