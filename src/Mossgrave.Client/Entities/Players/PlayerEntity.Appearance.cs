/*
 * Composes the doll's looks from what the character wears, and swaps them for a ghost at death.
 * updateAppearance picks the visible items, gives each a part from a pooled list, adds the mount,
 * returns the parts left over, and then restarts the animator. An Outfit passed by reference
 * counts the parts used and adds up how far the name plate must rise. The head, helmet, body and
 * upper arm belong to the doll itself and are not pooled. setDead and setAlive switch between this
 * composition and a single ghost part.
 */
namespace Mossgrave.Client;

// Dressing the doll.
public partial class PlayerEntity
{
    private const int SHIELD_LAYER = 1;

    /// <summary>The pooled parts in use, in the order of composition.</summary>
    public readonly List<PlayerBodyPart> playerBodyParts = [];

    public int hairType = 1, faceType = 1;

    /// <summary>Positions in the catalogue's colour lists.</summary>
    public int skinColor = 3, hairColor = 1, eyeColor = 2;

    public bool helmetVisibility = true;

    /// <summary>The part that shows the weapon, or a gathering tool in its place.</summary>
    public PlayerBodyPart? weaponBodyPart { get; private set; }

    public bool hasHeadwear { get; private set; }

    public bool hasShield { get; private set; }

    public bool hasMount { get; private set; }

    /// <summary>Whether a layer is drawn over the body's frames.</summary>
    public static bool isLayerReferenced(PlayerAnimationLayer layer) => layer
        is PlayerAnimationLayer.UpperArm or PlayerAnimationLayer.HeadWear
        or PlayerAnimationLayer.Shirt or PlayerAnimationLayer.Pants;

    /// <summary>Takes effect at the next <see cref="updateAppearance"/>.</summary>
    public void setHelmetVisibility(bool helmetVisibility) => this.helmetVisibility = helmetVisibility;

    /// <summary>
    /// A custom dye on the slot goes before the item's own bleach colour; null means that neither
    /// is there.
    /// </summary>
    public Dye? dyeOf(EquipmentItem item) => equipment.getCustomDye(item.equipmentType) ?? item.getBleachColor();

    public void updateRecolors()
    {
        doll.nudeBody.setSkinColor(skinColor);
        doll.nudeUpperArm.setSkinColor(skinColor);
        doll.head.setSpriteSheet(DollSheets.frames(DollSheets.hair(hairType)));
        (doll.head.skinColor, doll.head.hairColor, doll.head.eyeColor) = (skinColor, hairColor, eyeColor);
        doll.head.updateRecolor();
        doll.head.setDirection(direction);
    }

    /// <summary>Composes the doll from equipment, cosmetics, dyes and mount, reusing the parts that it has.</summary>
    public void updateAppearance(bool ignoreDeath)
    {
        // A ghost isn't dressed by equipment changes; setAlive passes true to get through.
        if (isDead && !ignoreDeath) return;

        // This must be known before drawnItems is run through, because a rider's weapon is left
        // out.
        hasMount = equipment.isMounted();
        (hasHeadwear, hasShield, weaponBodyPart) = (false, false, null);
        // Composing takes the tool away and restarts the animator, so no gathering can be under way after it.
        currentAnimatedAction = AnimatedActions.Reset;

        var outfit = new Outfit();
        foreach (var item in drawnItems()) wear(item, ref outfit);
        if (hasMount) saddle(ref outfit);
        // Parts are reused from the front, so the surplus is at the end: with six from before and
        // four used now, the last two go back to the pool.
        releasePartsFrom(outfit.partCount);

        string hair = DollSheets.hair(hairType);
        showHead(hair);
        // The hair's height isn't added to the rise; the greater of the two counts. A rise of 13
        // with hair of 6 lifts the plate by 13, and a rise of 0 by 6.
        plate.setOffset(EntityCanvas.LEAST_OFFSET_Y + Math.Max(outfit.rise, GameData.data.getSpritesheetOffset(hair)));
        // This comes after all parts are in place, since it also turns them.
        restartAnimator(outfit.weaponState);
    }

    public virtual void setAlive()
    {
        // Dressing happens while isDead is still true. It works because restartAnimator forces the
        // direction and plays the main state itself, where resume would choose the ghost.
        if (isDead) updateAppearance(true);
        isDead = false;
    }

    public virtual void setDead()
    {
        // With the list emptied, the ghost below is a newly taken part at place 0. The weapon
        // reference is cleared too, so that it doesn't point at a part given back to the pool.
        releasePartsFrom(0);
        (weaponBodyPart, currentAnimatedAction) = (null, AnimatedActions.Reset);

        var ghost = getNextBodyPart(0);
        ghost.setDead();
        ghost.referenceTransformY = doll.nudeBody.Owner;

        // From here on, updateAppearance(false), setTool and beginAction return early until
        // setAlive.
        isDead = true;
        doll.nudeBody.setDirection(Direction.North);
        doll.nudeUpperArm.hide();
        doll.helmet.setIsMasked(false);
        animator.Rebind();
        animator.Play(GHOST_STATE);
        enableMovement();
    }

    /// <summary>The part at that place in <see cref="playerBodyParts"/>, or a new last one, wiped clean.</summary>
    public PlayerBodyPart getNextBodyPart(int index)
    {
        // At most one part is added, at the end. With three parts, index 7 adds a fourth, and the
        // Min below picks that one at place 3.
        if (index >= playerBodyParts.Count) playerBodyParts.Add(PlayerObjectPooler.instance.getPooledBodyPart());

        var part = playerBodyParts[Math.Min(index, playerBodyParts.Count - 1)];
        part.wornOn = doll;
        // A part may still carry the look of its last use, so it is wiped before it is placed and
        // shown.
        part.reset();
        part.Owner.Parent = doll.root;
        part.Owner.LocalPosition = default;
        part.Owner.Active = true;
        return part;
    }

    public void setFlipped() => flip(true);

    public void unflip() => flip(false);

    private void flip(bool isFlipped)
    {
        foreach (var part in (BodyPart[])[doll.nudeBody, doll.nudeUpperArm, doll.head, .. playerBodyParts])
            part.setFlipped(isFlipped);
    }

    /// <summary>What the slots show, less what has no picture or is hidden by something else that is worn.</summary>
    private IEnumerable<EquipmentItem> drawnItems()
    {
        // Hiding goes by the items in the slots, not by the cosmetics shown over them. None is
        // added so that items without a layer drop out by the same test.
        var hidden = equipment.items.OfType<EquipmentItem>().Select(item => item.hidesLayer)
            .Append(PlayerAnimationLayer.None).ToHashSet();
        // Each slot yields one item at most and empty slots fall away in OfType. Slot order
        // therefore decides the order of the parts.
        var shown = Enumerable.Range(0, equipment.items.Length).Select(equipment.getItemOrCosmetic);
        return shown.OfType<EquipmentItem>().Where(item =>
            !hidden.Contains(item.layer)
            && item.itemType != ItemType.Mount
            && item.equipmentType != EquipmentType.Feet
            && !(hasMount && item.equipmentType == EquipmentType.Weapon));
    }

    private void wear(EquipmentItem item, ref Outfit outfit)
    {
        string sheet = DollSheets.of(item);
        if (item.layer == PlayerAnimationLayer.HeadWear)
        {
            // Headwear goes on the doll's own helmet and uses no pooled part. When it is switched
            // off, hasHeadwear stays false, so the hair isn't masked and the plate doesn't rise
            // for it.
            if (helmetVisibility) wearOnHead(sheet, dyeOf(item), ref outfit);
            return;
        }

        var part = addPart(ref outfit, item.layer, DollSheets.frames(sheet), dyeOf(item));
        // This has to follow addPart, which clears any reference while dressing.
        if (isLayerReferenced(item.layer)) part.setReferenceSpriteRenderer(nudeBodyRenderer);

        hasShield |= item.layer == PlayerAnimationLayer.Shield;
        // A weapon with animation state 0 is drawn but not kept as weaponBodyPart. resetWeapon
        // looks for the same condition, above 0, when it puts a weapon back.
        if (item.equipmentType == EquipmentType.Weapon)
            (outfit.weaponState, weaponBodyPart) = (item.animationState, item.animationState > 0 ? part : null);
        // A shirt may have a second sheet for the sleeve. If that has frames, it becomes a part of
        // its own that refers to the upper arm instead of the body.
        if (item.layer == PlayerAnimationLayer.Shirt
            && DollSheets.frames(sheet + DollSheets.SLEEVE_SUFFIX) is { Count: > 0 } sleeve)
            addPart(ref outfit, PlayerAnimationLayer.UpperArm, sleeve, dyeOf(item))
                .setReferenceSpriteRenderer(doll.nudeUpperArm.spriteRenderer);
    }

    private void wearOnHead(string sheet, Dye? dye, ref Outfit outfit)
    {
        hasHeadwear = true;
        doll.helmet.setDirection(direction);
        doll.helmet.setSpriteSheet(DollSheets.frames(sheet));
        doll.helmet.setDye(dye);
        outfit.rise += GameData.data.getSpritesheetOffset(sheet);
    }

    /// <summary>The mount's two halves take their frames straight from its clips.</summary>
    private void saddle(ref Outfit outfit)
    {
        if (equipment.getMount() is not { } cosmetic
            || GameData.data.mountSettings.getSettings(cosmetic.productID) is not { } mount)
        {
            // Without a mount or its settings there are no clips to ride with, so restartAnimator
            // must not be told of a mount.
            hasMount = false;
            return;
        }

        addPart(ref outfit, PlayerAnimationLayer.Mount_Top, [], null);
        addPart(ref outfit, PlayerAnimationLayer.Mount_Bottom, [], null);
        outfit.rise += mount.pixelsToRaiseCanvas;

        rideTowards(Direction.South, mount.idleSouth, mount.runSouth);
        rideTowards(Direction.East, mount.idleEast, mount.runEast);
        rideTowards(Direction.North, mount.idleNorth, mount.runNorth);
        rideTowards(Direction.West, mount.idleWest, mount.runWest);

        void rideTowards(Direction facing, string idleClip, string runClip)
        {
            // Facing South replaces "PlayerMountSouth" and "PlayerMountRunSouth", so these names
            // depend on the names in Direction.
            animator.Override("PlayerMount" + facing, idleClip);
            animator.Override("PlayerMountRun" + facing, runClip);
        }
    }

    /// <summary>
    /// The count is read and then raised: the first part gets place 0 and leaves the count at 1.
    /// Outfit is a struct, so without ref the new count would be lost to the caller.
    /// </summary>
    private PlayerBodyPart addPart(ref Outfit outfit, PlayerAnimationLayer layer, IReadOnlyList<Sprite> sheet, Dye? dye) =>
        dress(getNextBodyPart(outfit.partCount++), layer, sheet, dye);

    private PlayerBodyPart dress(PlayerBodyPart part, PlayerAnimationLayer layer, IReadOnlyList<Sprite> sheet, Dye? dye)
    {
        part.setBodyPart(layer);
        part.setDirection(direction);
        // A reused part could still refer to another renderer. Callers that want a reference set
        // it after this method.
        part.setNoReference();
        part.setSpriteSheet(sheet);
        part.setDye(dye);
        return part;
    }

    private void showHead(string hair)
    {
        doll.nudeUpperArm.show();
        doll.head.show();
        doll.head.setSpriteSheet(DollSheets.frames(hair));
        doll.head.setMasked(hasHeadwear);
        doll.helmet.setIsMasked(hasHeadwear);
    }

    private void restartAnimator(int weaponState)
    {
        animator.Rebind();
        // Forcing it gets past the check for an unchanged direction, so the animator's State is
        // set again and the new parts face the right way.
        setDirection(direction, true);
        animator.Set("Mount", hasMount);
        animator.Set("Weapon", weaponState);
        resetLayerWeights();
        animator.Play(MAIN_STATE);
    }

    private void releasePartsFrom(int index)
    {
        while (playerBodyParts.Count > index) release(playerBodyParts[^1]);
    }

    private void release(PlayerBodyPart part)
    {
        playerBodyParts.Remove(part);
        // The part is wiped and loses its link to this doll before the pool can hand it to
        // another.
        part.reset();
        part.wornOn = null;
        PlayerObjectPooler.instance.returnToPool(part);
    }

    /// <summary>What a composition has added up so far.</summary>
    private record struct Outfit(int partCount, int weaponState, int rise);
}
