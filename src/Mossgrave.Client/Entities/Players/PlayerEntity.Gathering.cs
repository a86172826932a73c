namespace Mossgrave.Client;

// Working a node: the tool in the weapon's place, and what each blow does.
public partial class PlayerEntity
{
    private const int NO_TOOL = 0;

    /// <summary>The cell and map layer of the node being worked, or -1.</summary>
    public int tileAnimationX = -1, tileAnimationY = -1, tileNodeLayer = -1;

    public NodeSettings? tileNodeSettings;

    public void setTargetTileAnimation(int x, int y)
    {
        (tileAnimationX, tileAnimationY) = (x, y);
        tileNodeSettings = GameMap.instance.getNodeSettingsFor(x, y, out tileNodeLayer);
    }

    /// <summary>Puts a tool in the hand, or empties it. The action that follows turns the doll.</summary>
    public void setTool(int toolItemNumber, Direction direction)
    {
        if (isDead) return;

        // The action would dismount anyway, and dressing again would take the tool away.
        dismount(false);
        if (toolItemNumber == NO_TOOL)
        {
            weaponBodyPart?.Owner.Active = false;
            return;
        }

        weaponBodyPart ??= getNextBodyPart(playerBodyParts.Count);
        weaponBodyPart.Owner.Active = true;
        dress(weaponBodyPart, PlayerAnimationLayer.Weapon, DollSheets.frames(toolItemNumber.ToString()), null);
        animator.Rebind();
    }

    /// <summary>Puts the weapon back in the tool's place, as composition would show it.</summary>
    public void resetWeapon()
    {
        if (weaponBodyPart is not { } part) return;

        var weapon = drawnItems().FirstOrDefault(item => item is { equipmentType: EquipmentType.Weapon, animationState: > 0 });
        if (weapon is not null)
        {
            part.Owner.Active = true;
            dress(part, weapon.layer, DollSheets.frames(DollSheets.of(weapon)), dyeOf(weapon));
        }
        else
        {
            release(part);
            weaponBodyPart = null;
        }
    }

    /// <summary>A blow lands: chips or leaves fly and the node rocks.</summary>
    public void playTileAnimation()
    {
        if (tileNodeSettings is not { } node) return;

        // Others at the kind of node that the local player is working would disturb the feel of one's own blows.
        if (Instance<Player>.Current is { } local && local != this && isGathering(local.currentAnimatedAction)
            && local.tileNodeSettings == node)
            return;

        if (node is GatherNodeSettings gathered) scatterParticles(gathered);
        Game.game.playTileAnimation(tileAnimationX, tileAnimationY, node.width, tileNodeLayer);
    }

    private static bool isGathering(AnimatedActions action) => action is AnimatedActions.Pickaxe or AnimatedActions.LumberAxe;

    /// <param name="keepsTool">Whether the hand already holds the tool of the gathering that comes next.</param>
    /// <returns>Whether any was under way.</returns>
    private bool endGathering(bool keepsTool = false)
    {
        if (!isGathering(currentAnimatedAction)) return false;

        currentAnimatedAction = AnimatedActions.Reset;
        if (!keepsTool) resetWeapon();
        return true;
    }

    private void scatterParticles(GatherNodeSettings node)
    {
        string? pool = node.hitParticles switch
        {
            GatherNodeSettings.GatherNodeParticles.Rocks => "RockParticles",
            GatherNodeSettings.GatherNodeParticles.Leafs => "LeafParticles",
            _ => null,
        };
        if (pool is null) return;

        var place = GameMap.instance.getWorldPosFor(tileAnimationX, tileAnimationY).WithZ(0)
            + node.center + node.hitParticlesOffset;
        ObjectPooler.instance.getPooledObject<PooledObject>(pool, place).Owner.Active = true;
    }
}
