/*
 * Writes the groups of a viewport entry into a player, then refreshes the windows that show them.
 * applyToLocal serves the player's own character and applyToOther the rest; both build on
 * applyIdentity, applyLooks and applyStatus. Steps are guarded by the change flags, because the
 * details of an unsent group hold only defaults. A group's values are set on the entity before the
 * windows that show them are refreshed.
 */
using static Mossgrave.Client.Entity;

namespace Mossgrave.Client;

/// <summary>Applies the groups of a viewport entry to a player, and refreshes the windows that show them.</summary>
internal static class PlayerUpdates
{
    /// <summary>
    /// The groups that change the drawn figure; has is true if any one of them was sent.
    /// </summary>
    private const Changes OUTFIT = Changes.EQUIPMENT | Changes.COSMETICS | Changes.HELMET_VISIBILITY;

    public static void applyToLocal(in PlayerState state, Player player)
    {
        applyIdentity(state, player);
        applyLooks(state, player);
        // Follows applyLooks, which has just put on the new equipment, and precedes the status, so
        // a maximum sent in the same entry is stored last.
        if (state.has(Changes.EQUIPMENT)) player.updateMaxHealth();
        if (state.has(Changes.COSMETICS)) HUD.hud.toggleMountButton(player.equipment.hasMount());
        if (state.has(OUTFIT | Changes.APPEARANCE)) refreshOwnLikenesses(state, player);
        if (state.has(Changes.STATUS)) applyOwnStatus(state.details, player);

        // An absolute position wins over a step. A step goes to reconcile with the number of the
        // last movement that the server applied, whereas other players' steps go to addPosition.
        if (state.has(Changes.ABSOLUTE_POSITION)) player.setAbsolutePosition(state.position);
        else if (state.has(Changes.POSITION)) player.reconcile(state.position, state.sequenceNumber);
    }

    public static void applyToOther(in PlayerState state, PlayerEntity other)
    {
        if (state.has(Changes.ABSOLUTE_POSITION)) other.setAbsolutePosition(state.position);
        else if (state.has(Changes.POSITION)) other.addPosition(state.position);
        if (state.has(Changes.DIRECTION)) other.setDirection(state.direction, false);

        applyIdentity(state, other);
        if (state.has(Changes.STATUS)) applyStatus(state.details, other);
        if (state.has(Changes.COSMETICS) && state.details.isMounted) other.equipment.mount();
        applyLooks(state, other);

        // The test for a negative id keeps two players without a party, both at -1, from passing
        // as members of the same one.
        if (other.partyID < 0 || other.partyID != Player.player.partyID) return;
        if (state.has(Changes.STATUS)) PartyUI.ui.updatePartyMemberStatus(other);
        if (state.has(OUTFIT | Changes.APPEARANCE)) PartyUI.ui.updatePartyMemberAppearance(other);
    }

    private static void applyIdentity(in PlayerState state, PlayerEntity entity)
    {
        var sent = state.details;
        if (state.has(Changes.NAME))
        {
            (entity.staffLevel, entity.membership) = (sent.staffLevel, sent.membership);
            entity.setName(sent.name, sent.membership, sent.staffLevel);
        }
        // A negative id is passed on as well, which is how leaving a guild reaches the entity.
        if (state.has(Changes.GUILD)) entity.setGuild(sent.guildID, sent.guildName);
        if (state.has(Changes.PARTY)) entity.setParty(sent.partyID, sent.isPartyLeader);
    }

    private static void applyLooks(in PlayerState state, PlayerEntity entity)
    {
        var sent = state.details;
        if (state.has(Changes.EQUIPMENT))
        {
            entity.equipment.setEquipment(sent.equipment);
            entity.equipment.setCustomDyes(sent.dyes);
        }
        if (state.has(Changes.APPEARANCE))
        {
            (entity.skinColor, entity.faceType, entity.eyeColor) = (sent.skinColor, sent.faceType, sent.eyeColor);
            (entity.hairType, entity.hairColor) = (sent.hairType, sent.hairColor);
            entity.updateRecolors();
        }
        if (state.has(Changes.COSMETICS)) entity.equipment.setCosmetics(sent.cosmetics);
        if (state.has(Changes.HELMET_VISIBILITY)) entity.setHelmetVisibility(sent.helmetVisibility);
        // Comes after all the setters, so an entry with both equipment and cosmetics updates the
        // figure once. APPEARANCE alone ends with updateRecolors.
        if (state.has(OUTFIT)) entity.updateAppearance(false);
    }

    /// <returns>Whether the player is dead.</returns>
    private static bool applyStatus(PlayerDetails sent, PlayerEntity entity)
    {
        // Health of 0 or less counts as dead even when the flag is not set.
        bool isDead = sent.isDead || sent.health <= 0;
        if (isDead) entity.setDead();
        else if (entity.isDead) entity.setAlive();

        entity.stats.health = isDead ? 0 : sent.health;
        entity.stats.level = sent.level;
        // An entry flagged dead brings no maximum, so the old one stays in the stats and is not
        // replaced by 0.
        if (!sent.isDead) entity.stats.maxHealth = sent.maxHealth;
        entity.setHealth(sent.health, sent.maxHealth);
        return isDead;
    }

    private static void applyOwnStatus(PlayerDetails sent, Player player)
    {
        // Must be read before applyStatus, which may revive the player; afterwards the change from
        // dead to alive could not be seen.
        bool wasDead = player.isDead;
        if (applyStatus(sent, player))
        {
            PlayerStatusUI.ui.setDead();
            HUD.hud.setDead();
            RessurectUI.ui.Show();
        }
        else if (wasDead)
        {
            HUD.hud.setAlive();
        }
        PlayerStatusUI.ui.updateHealth(sent.health, sent.maxHealth);
    }

    private static void refreshOwnLikenesses(in PlayerState state, Player player)
    {
        PlayerStatusUI.ui.updateAppearance(player);
        Minimap.instance.updatePlayerIcon();
        if (CharacterCustomizationUI.ui.isOpen) CharacterCustomizationUI.ui.refresh();
        PlayerUI.ui.updateOwnAppearance();
        // Skips the inventory when it does not exist or is closed.
        if (InventoryUIController.ui is not { isOpen: true } inventory) return;

        // The slots are refreshed only for new equipment, the figure for any change of outfit or
        // appearance.
        if (state.has(Changes.EQUIPMENT)) inventory.refreshEquipment();
        inventory.updateAppearance();
    }
}
