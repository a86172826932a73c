/*
 * Ties together the user's own character: its stats, windows, guild and party, death, and the work
 * of each frame. initMainPlayer fills in identity, place and stats. After that OnFrame handles
 * keys first and then, if no window is active and the player is alive, targets and clicks. Walking
 * runs apart from this in processInputs, in fixed steps, but shares the charge bar, the targets
 * and the movement switch with it. Dying has to clean up that shared state, because the searches
 * for targets stop with it.
 */
namespace Mossgrave.Client;

/// <summary>The character that the user controls. It acts at once, asks the server, and accepts its corrections.</summary>
public sealed partial class Player : PlayerEntity
{
    private static readonly Vector3 levelUpPlace = new(-4, 9, 0);

    public readonly Inventory inventory = new();
    public readonly ToolBelt toolBelt = new();
    public int lastHitEntityId = -1;

    /// <summary>The circle that lets the player be seen behind roofs and trees.</summary>
    public SpriteMask? spriteMask;

    public static Player player => Instance<Player>.Required;

    public void initMainPlayer(
        int characterID, Vector3 pos, int level,
        List<Stats.SkillStat>? skillStats, List<Stats.TalentStat>? talentStats, List<Stats.AbilityStat>? abilityStats,
        int unspentTalenPoints)
    {
        entityID = characterID;
        this.level = level;
        // Counts from zero and never goes below it: level 5 gives 4, while levels 1 and 0 both
        // give 0.
        stats.level = Math.Max(level - 1, 0);
        setPosition(pos.XY(), true);
        // One missing list leaves all the stats and the maximum health as they were; identity and
        // place are set by then.
        if (skillStats is null || talentStats is null || abilityStats is null) return;

        stats.setSkillStats(skillStats);
        stats.setTalents(talentStats);
        stats.setAbilities(abilityStats);
        stats.setUnspentTalentPoints(unspentTalenPoints);
        updateMaxHealth();
    }

    /// <summary>
    /// Adds the health talent, or 0 without one, to the health of the worn items, where a negative
    /// value counts as 0. A talent of 20 with items of 15 and -5 gives 35. Nothing here watches the
    /// equipment, so call it again after a change.
    /// </summary>
    public void updateMaxHealth() => stats.maxHealth =
        (stats.talents.GetValueOrDefault(Talent.HEALTH)?.value ?? 0)
        + equipment.items.OfType<EquipmentItem>().Sum(item => Math.Max(item.health, 0));

    /// <summary>Whether something other than the world has the player's input.</summary>
    public bool isUIOpen() => GameCamera.camera is null || UIManager.instance.activeUI is not null || InventoryUI.ui.isOpen;

    public void setLastHit(int entityId) => lastHitEntityId = entityId;

    public void toast(string message, Color color) => Toast.template.Create<Toast>(parent: Owner).init(message, color);

    public void levelUp() => LevelUpUI.template.Create<LevelUpUI>(levelUpPlace, Owner).init();

    public void levelUp(Skill skill) => LevelUpUI.template.Create<LevelUpUI>(levelUpPlace, Owner).init(skill);

    /// <summary>Dismounts at once, or starts the charge at whose end the server mounts the player.</summary>
    public override void toggleMounted()
    {
        // Stops dismounting too, so a player whose movement is switched off stays in the saddle.
        if (!equipment.hasMount() || !movementEnabled || isDead) return;

        if (equipment.isMounted()) dismount(true);
        else if (!chargeBar.isCharging()) chargeBar.chargeMount();
    }

    public override void setGuild(int guildID, string guildName)
    {
        // A negative number means no guild. The channel is switched only on a change, so repeating
        // the same guild leaves the chat alone.
        if (guildID != this.guildID) ChatUI.ui.toogleGuildChannel(guildID >= 0);
        base.setGuild(guildID, guildName);
        recolourOtherNames();
    }

    public override void setParty(int partyID, bool isPartyLeader)
    {
        // Compared before the new party is stored below, since afterwards the two would be equal
        // and the channel would never switch.
        if (partyID != this.partyID)
        {
            ChatUI.ui.tooglePartyChannel(partyID >= 0);
            if (partyID < 0) PartyUI.ui.Hide();
        }

        (this.partyID, this.isPartyLeader) = (partyID, isPartyLeader);
        // Comes after the new party is stored, so that the names are not coloured by the old one.
        recolourOtherNames();
    }

    public override void setDead()
    {
        base.setDead();
        GameCamera.instance.setGray();
        dismount(false);
        cancelCharge();
        // No search for targets runs while the player is dead, so an outline or highlight left now
        // would remain.
        clearTargets();
        HUD.hud.disableInteract();
    }

    public override void setAlive()
    {
        base.setAlive();
        RessurectUI.ui.Hide();
        PlayerStatusUI.ui.setAlive();
        GameCamera.instance.setNormal();
    }

    public override void setHealth(float newHealth, float newMaxHealth) =>
        entityCanvas.setHealthPrc(healthFraction(newHealth, newMaxHealth));

    public override void setName(string name)
    {
        entityName = name;
        setName(name, membership, staffLevel);
    }

    public override void resetAnimation()
    {
        base.resetAnimation();
        disabledTilehighlights.Clear();
    }

    protected override void OnWake()
    {
        // Only the player that wins the claim to be the single instance goes on to wake.
        if (Instance<Player>.ClaimOrDestroy(this)) base.OnWake();
    }

    protected override void OnFrame()
    {
        // Keys come before the window check, because Escape has to reach an open window.
        processHotKeys();
        if (UIManager.instance.activeUI is not null)
        {
            // The purse that was shown over the banker would otherwise stay for the whole visit.
            GameCursor.cursor.setCursor(GameCursor.CursorType.Normal);
            return;
        }

        if (!isDead) processSingleInputs();
        // Not reached while a window is active, so a delay of 0.5 is still 0.5 when the window
        // closes.
        attackDelay = Math.Max(attackDelay - Clock.Delta, 0);
    }

    private static void recolourOtherNames()
    {
        foreach (var other in Game.game.playerEntities.Values) other.updateNameColor();
    }

    private void cancelCharge()
    {
        if (chargeBar.isCharging()) chargeBar.Hide();
    }
}
