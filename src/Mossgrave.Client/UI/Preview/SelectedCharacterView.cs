/*
 * Draws a character from layered sprite frames, one set of frames for each facing. The overloads
 * that take an entity or a CharacterInfo, and setMountOnly, store themselves in showAgain; the
 * former then call setEquipment before the head is drawn, because the hair depends on the headwear
 * and mount found there. A turn changes the frames and replays showAgain. The temporary choices
 * are only stored by their setters, and show at the next drawing that reads them.
 */
namespace Mossgrave.Client;

/// <summary>A character, or a mount alone, that can be turned and can try on what has not been bought.</summary>
public sealed partial class SelectedCharacterView
{
    private const int NONE = -1;

    /// <summary>The frames that show a character at rest, by <see cref="Direction"/>.</summary>
    private static readonly Frames[] framesByDirection =
    [
        new(24, 19, 0, 5, 1),
        new(81, 83, 4, 88, 18),
        new(55, 50, 2, 27, 9),
        new(114, 28, 6, 71, 27),
    ];

    /// <summary>
    /// Looked up by slot in setEquipment, where an entry here wins over the character's own dye.
    /// </summary>
    public readonly Dictionary<EquipmentType, Dye> temporaryEquipmentDyes = [];
    /// <summary>
    /// NONE is -1 because 0 is a usable choice.
    /// </summary>
    public int temporaryHairType = NONE, temporaryHairColor = NONE, temporaryEyeColor = NONE, temporarySkinTone = NONE;

    /// <summary>Overrules whether a live character shows its headwear.</summary>
    public bool? temporaryHelmetVisibility;

    /// <summary>A label elsewhere in the window that follows the character's name.</summary>
    public Label? nameText;

    /// <summary>
    /// Changed only by face, together with direction, so that the layers are all cut for the same
    /// facing.
    /// </summary>
    private Frames frames = framesByDirection[(int)Direction.South];

    /// <summary>Repeats the last call that showed something, so that a turn changes nothing but the facing.</summary>
    private Action? showAgain;

    public Direction direction { get; private set; }

    public bool hasMount { get; private set; }

    public bool isMountOnly { get; private set; }

    public CharacterInfo? characterInfo { get; private set; }

    public PlayerEntity? playerEntity { get; private set; }

    /// <summary>What was last shown, by <see cref="EquipmentType"/>.</summary>
    public Item?[] equipment { get; private set; } = [];

    public EquipmentItem? mountItem { get; private set; }

    /// <summary>A character as it is now, with the temporary choices.</summary>
    public void setCharacter(PlayerEntity entity)
    {
        (playerEntity, showAgain) = (entity, () => setCharacter(entity));
        // One element is kept for each slot, empty ones too, because setEquipment finds the weapon
        // and the mount by position.
        Item?[] shown = [.. entity.equipment.items.Select((_, slot) => entity.equipment.getItemOrCosmetic(slot))];
        bool showsHelmet = temporaryHelmetVisibility ?? entity.helmetVisibility;
        bool hasHeadWear = setEquipment(shown, entity.equipment.getCustomDye, entity.equipment.isMounted(), showsHelmet);
        setCharacter(
            entity.entityName,
            chosen(temporaryHairType, entity.hairType),
            chosen(temporarySkinTone, entity.skinColor),
            chosen(temporaryHairColor, entity.hairColor),
            chosen(temporaryEyeColor, entity.eyeColor),
            hasHeadWear);

        // With an own value of 7, a temporary -1 gives 7 and a temporary 0 gives 0.
        static int chosen(int temporary, int own) => temporary == NONE ? own : temporary;
    }

    /// <summary>A character trying on other equipment.</summary>
    public void setCharacter(PlayerEntity entity, Item?[] equipment)
    {
        (playerEntity, showAgain) = (entity, () => setCharacter(entity, equipment));
        // Headwear that is tried on shows even if the player hides their own. Temporary dyes still
        // apply here, but the temporary hair, eyes and skin are not read.
        bool hasHeadWear = setEquipment(equipment, entity.equipment.getCustomDye, isMounted: true, helmetVisibility: true);
        setCharacter(entity.entityName, entity.hairType, entity.skinColor, entity.hairColor, entity.eyeColor, hasHeadWear);
    }

    /// <summary>A character of the account. Ids that name no equipment are skipped: an empty list arrives as zeros.</summary>
    public void setCharacter(CharacterInfo info)
    {
        (characterInfo, showAgain) = (info, () => setCharacter(info));
        // Indexed by EquipmentType, whatever the order of the ids; of two items for one slot, the
        // later id wins.
        var worn = new Item?[Equipment.EQUIPMENT_CAPACITY];
        foreach (int itemId in info.equipment)
            if (GameData.data.items.GetValueOrDefault(itemId) is EquipmentItem item) worn[(int)item.equipmentType] = item;

        // A slot without a custom dye gives null, which lets setEquipment go on to the item's own
        // bleach colour.
        bool hasHeadWear = setEquipment(worn, info.customDyes.GetValueOrDefault, isMounted: true, helmetVisibility: true);
        setCharacter(info.characterName, info.hairType, info.skinColor, info.hairColor, info.eyeColor, hasHeadWear);
    }

    /// <summary>Head and skin, on the equipment that is already drawn.</summary>
    public void setCharacter(string characterName, int hairType, int skinColor, int hairColor, int eyeColor, bool hasHeadWear)
    {
        isMountOnly = false;
        nameText?.Text = characterName;
        // clearFigure has hidden every layer, and the hair is drawn inside this one.
        helmetMask.Visible = true;
        // Reads the sprite that setEquipment has just put on. A null mask leaves all of the hair
        // in sight.
        helmetMask.setMask(hasHeadWear ? headWearImage.Sprite : null);
        nakedBodyImage.setDye(DollPalette.skin(skinColor));
        hairImage.recolor(skinColor, hairColor, eyeColor);
        // In the first row of framesByDirection, the hair uses frame 0 with a mount and 24
        // without.
        int frame = hasMount ? frames.mountBaseSpriteSheetIndex : frames.baseSpriteSheetIndex;
        hairImage.show(DollSheets.frame(DollSheets.hair(hairType), frame));
    }

    public void setMountOnly(Item item)
    {
        (mountItem, isMountOnly, showAgain) = (item as EquipmentItem, true, () => setMountOnly(item));
        // Everything is hidden first, so each early return below leaves an empty view.
        clearFigure();
        // clearFigure has just shown the shadow; it comes back only once both halves of the mount
        // are found.
        hairImage.Visible = shadowImage.Visible = false;
        if (item.itemType != ItemType.Mount) return;

        // A mount is drawn as two sprites, above and below in the layer order, from sheets named
        // after this one. If either is missing, neither is shown.
        string sheet = DollSheets.of(item);
        if (DollSheets.frame(sheet + "_top", 0) is not { } top || DollSheets.frame(sheet + "_bottom", 0) is not { } bottom)
            return;

        mountTopImage.show(top);
        mountBottomImage.show(bottom);
        shadowImage.Visible = true;
    }

    public void setDirection(Direction direction)
    {
        // The facing must change before the replay, which picks its frames by it.
        face(direction);
        showAgain?.Invoke();
    }

    public void setSouth() => setDirection(Direction.South);

    public void setEast() => setDirection(Direction.East);

    public void setNorth() => setDirection(Direction.North);

    public void setWest() => setDirection(Direction.West);

    public void rotateRight() => turn(1);

    /// <summary>
    /// Three quarters right make one left. Adding 3 keeps the sum positive: from 0 it gives 3,
    /// where subtracting 1 would give a remainder of -1.
    /// </summary>
    public void rotateLeft() => turn(framesByDirection.Length - 1);

    /// <summary>Faces South from the next time that something is shown.</summary>
    public void resetDirection() => face(Direction.South);

    /// <summary>With no dye, the slot goes back to its own.</summary>
    public void setTemporaryDye(EquipmentType type, Dye? dye)
    {
        if (dye is null) temporaryEquipmentDyes.Remove(type);
        else temporaryEquipmentDyes[type] = dye;
    }

    public void setTemporaryHairType(int hairType) => temporaryHairType = hairType;

    public void setTemporaryHairColor(int hairColor) => temporaryHairColor = hairColor;

    public void setTemporaryEyeColor(int eyeColor) => temporaryEyeColor = eyeColor;

    public void setTemporarySkinTone(int skinTone) => temporarySkinTone = skinTone;

    public void clearTemporaries()
    {
        temporaryHairType = temporaryHairColor = temporaryEyeColor = temporarySkinTone = NONE;
        temporaryHelmetVisibility = null;
        temporaryEquipmentDyes.Clear();
    }

    /// <summary>
    /// The remainder wraps the last facing to the first: (3 + 1) % 4 is 0.
    /// </summary>
    private void turn(int quarters) => setDirection((Direction)(((int)direction + quarters) % framesByDirection.Length));

    private void face(Direction direction)
    {
        this.direction = direction;
        // For an undefined direction the former frames stay, since the table has no row for it.
        if (Enum.IsDefined(direction)) frames = framesByDirection[(int)direction];
    }

    /// <returns>Whether headwear is shown.</returns>
    private bool setEquipment(Item?[] equipment, Func<EquipmentType, Dye?> customDye, bool isMounted, bool helmetVisibility)
    {
        this.equipment = equipment;
        // An array too short to reach the slot counts as having no mount.
        hasMount = isMounted && equipment.ElementAtOrDefault((int)EquipmentType.Mount) is not null;
        bool holdsPole = equipment.ElementAtOrDefault((int)EquipmentType.Weapon)?.itemType is ItemType.Staff or ItemType.Polearm;
        // In the first row, a staff or polearm gives pose 19 and anything else 24. Body and shirt
        // follow the pose, while trousers and headwear keep the standing frame.
        int standing = frames.baseSpriteSheetIndex, pose = holdsPole ? frames.spearSpriteSheetIndex : standing;

        // Must come before any layer is shown: it hides what was worn last time, so a slot that is
        // now empty leaves nothing behind.
        clearFigure();
        nakedBodyImage.show(DollSheets.frame(DollSheets.BODY, pose));
        foreach (var item in equipment.OfType<EquipmentItem>())
        {
            // The first dye found wins: temporary, then custom, then the item's bleach colour. If
            // all are null, the layer is drawn undyed.
            var dye = temporaryEquipmentDyes.GetValueOrDefault(item.equipmentType) ?? customDye(item.equipmentType)
                ?? item.getBleachColor();
            switch (item)
            {
                // A helmet that is not to be seen fails this guard, so its layer stays as
                // clearFigure left it, hidden.
                case { itemType: ItemType.Helmet } when helmetVisibility: wear(headWearImage, item, standing, dye); break;
                case { itemType: ItemType.Chest }: wear(shirtImage, item, pose, dye); break;
                case { itemType: ItemType.Legs }: wear(pantsImage, item, standing, dye); break;
                case { itemType: ItemType.Shield }: wear(shieldImage, item, frames.shieldSpriteSheetIndex, null); break;
                // Matched by slot rather than by item type, so that each kind of weapon is covered
                // by one case.
                case { equipmentType: EquipmentType.Weapon }: wear(weaponImage, item, frames.weaponSpriteSheetIndex, null); break;
            }
        }
        // Also false when the helmet's sheet has no such frame, because show hides an image
        // without a sprite; the hair is then not masked.
        return headWearImage.Visible;
    }

    private static void wear(DollImage image, Item item, int frame, Dye? dye)
    {
        image.show(DollSheets.frame(DollSheets.of(item), frame));
        image.setDye(dye);
    }

    /// <summary>
    /// The rows of framesByDirection are bare numbers in this order, so moving a parameter would
    /// silently swap poses.
    /// </summary>
    private readonly record struct Frames(
        int baseSpriteSheetIndex,
        int spearSpriteSheetIndex,
        int mountBaseSpriteSheetIndex,
        int shieldSpriteSheetIndex,
        int weaponSpriteSheetIndex);
}
