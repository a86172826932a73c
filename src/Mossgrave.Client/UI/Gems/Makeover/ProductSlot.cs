/*
 * Draws one product as a small picture and reports clicks on it to CharacterCustomizationUI. The
 * row calls setProduct or setEmpty at each refill, so both set all that the other may have left
 * behind. Hair styles appear as a head in the colours now chosen, everything else as a sample
 * tinted with its own colour.
 */
namespace Mossgrave.Client;

/// <summary>A cell of the makeover window: a sample of its product, in the colour that it gives.</summary>
public sealed class ProductSlot : Button
{
    private const float SAMPLE_SCALE = 2, HEAD_SCALE = 1.5f, HEAD_DROP = 11;

    public readonly PlayerBodyPartUI inventoryImage = new();
    public readonly Image lockImage, highlightImage;

    public ProductSlot() : base(new ButtonStyle(new StateSprites(Skin.Sprite("slot"), Skin.Sprite("slot-hover"))))
    {
        Add(inventoryImage,
            highlightImage = Skin.Icon("sample-frame").Floating(),
            lockImage = Skin.Icon("lock").At(Anchor.BottomRight, -1, -1));
        Pressed += ItemHoverUI.hideItemPopups;
        Clicked += choose;
    }

    public ShopProduct? product { get; private set; }

    public void setProduct(ShopProduct product, EquipmentType equipmentType, bool isSelected)
    {
        (this.product, Name, Interactable) = (product, product.name, true);
        // Set before the frame, whose colour depends on it: red around a locked product, white
        // otherwise.
        lockImage.Visible = MakeoverChoices.isLocked(product);
        (highlightImage.Visible, highlightImage.Color) = (isSelected, lockImage.Visible ? Color.Red : Color.White);

        // Read before disableDye, so that showSample can put back the colour the cell came in
        // with.
        var shown = inventoryImage.Color;
        disableDye();
        if (product is HairProduct hair) showHead(hair);
        else showSample(product, equipmentType, shown);
    }

    public void setEmpty()
    {
        (product, Name, Interactable) = (null, null, false);
        inventoryImage.Visible = lockImage.Visible = highlightImage.Visible = false;
    }

    public void disableDye() => inventoryImage.disableDye();

    /// <summary>
    /// Starts from the present colour and replaces only the head's part of it.
    /// </summary>
    public void updateRecolor(int skin, int hair, int eye) =>
        inventoryImage.Color = inventoryImage.Color.withHead(skin, hair, eye);

    private void choose()
    {
        if (product is null) return;

        Skin.PlayClick();
        CharacterCustomizationUI.ui.selectProduct(product);
    }

    /// <summary>
    /// The skin, hair and eye colours come from the window's choices, so these heads must be
    /// redrawn when a pick changes.
    /// </summary>
    private void showHead(HairProduct hair)
    {
        var window = CharacterCustomizationUI.ui;
        inventoryImage.show(DollSheets.frame(DollSheets.hair(hair.hairID), DollSheets.PORTRAIT_FRAME));
        (inventoryImage.Scale, inventoryImage.Offset) = (new(HEAD_SCALE), new(0, HEAD_DROP));
        updateRecolor(window.getSkinTone(), window.getHairColor(), window.getEyeColor());
    }

    /// <param name="shown">The colour that stays when the catalogue lacks the product's colour.</param>
    private void showSample(ShopProduct product, EquipmentType equipmentType, Color shown)
    {
        int value = MakeoverChoices.valueOf(product);
        // The BASIC case must precede the last one, or "Basic" would get the slot's sample. Other
        // dyes take the slot's name: Head gives "sample-head".
        string sample = product switch
        {
            HairColorProduct => "hair",
            EyeColorProduct => "eye",
            SkinToneProduct => "skin",
            { id: MakeoverChoices.BASIC } => "bleach",
            _ => equipmentType.ToString().ToLowerInvariant(),
        };
        inventoryImage.show(Skin.Sprite("sample-" + sample));
        (inventoryImage.Scale, inventoryImage.Offset) = (new(SAMPLE_SCALE), Vector2.Zero);

        // Each of the three samples is drawn in one kind of key colour only, so one position serves them all.
        if (product is DyeProduct) inventoryImage.setDye(GameData.data.getDyeColor(value));
        else if (isKnownColor(product, value)) updateRecolor(value, value, value);
        else inventoryImage.Color = shown;
    }

    /// <summary>
    /// Meant for the three colour kinds only, as anything else is checked against the skin colours.
    /// </summary>
    private static bool isKnownColor(ShopProduct product, int index)
    {
        var database = GameData.data.database;
        var colors = product switch
        {
            HairColorProduct => database.hairColors,
            EyeColorProduct => database.eyeColors,
            _ => database.skinColors,
        };
        // The cast turns -1 into 4294967295, so one comparison refuses negative and too large
        // positions alike. With five colours, 0 to 4 pass.
        return (uint)index < colors.Count;
    }
}
