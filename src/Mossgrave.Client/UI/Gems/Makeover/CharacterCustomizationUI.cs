/*
 * Lets the player try on looks and dyes before paying for them. A tab method fills products and
 * calls refresh, and the scroller's rows show the list eight to a row. A clicked cell comes back
 * through selectProduct, which stores the pick in choices, puts it on the preview and refreshes
 * again. The mark, cost and warning are worked out anew from choices and the player's data at each
 * refresh, so a change to either must be followed by one.
 */
namespace Mossgrave.Client;

/// <summary>The makeover window: hair, colours and dyes are tried on the preview, unlocked with gems and paid in gold.</summary>
public sealed partial class CharacterCustomizationUI : GemSpendingUI
{
    /// <summary>
    /// Its id of -1 keeps it from counting as locked and makes MakeoverChoices.valueOf return
    /// BASIC, the value that dyeFor gives for a slot without a dye.
    /// </summary>
    private static readonly DyeProduct basicDye = new(ProductType.Dye, MakeoverChoices.BASIC)
    {
        name = "Basic",
        description = "The very basic look.",
    };

    public readonly MakeoverChoices choices = new();

    /// <summary>
    /// The order matters: isDyeTab takes everything up to Boots as a dye tab, and showTab uses the
    /// number as the index of the tab's button.
    /// </summary>
    public enum CustomizeTab { Hats, Shirts, Pants, Boots, HairTypes, HairColors, EyeColors, SkinTones }

    public static CharacterCustomizationUI ui => Instance<CharacterCustomizationUI>.Required;

    public List<ShopProduct> products { get; private set; } = [];

    public CustomizeTab currentTab { get; private set; }

    /// <summary>The slot of the last dye tab.</summary>
    public EquipmentType selectedEquipmentType { get; private set; } = EquipmentType.Head;

    /// <summary>The product whose cell is framed, which the texts describe and Unlock offers.</summary>
    public ShopProduct? markedProduct { get; private set; }

    private bool isDyeTab => currentTab <= CustomizeTab.Boots;

    /// <summary>A product in the shop is its own best offer; of packs that cost the same, the first listed is.</summary>
    public static ShopProduct? getBestPack(ShopProduct product) => product.inShop
        ? product
        : product.includedInPacks.Select(GameData.data.getProduct).OfType<ShopProduct>().MinBy(pack => pack.gemsPrice);

    public override void Show()
    {
        menu.ShowMakeoverLayout(this);
        hideMakeoverAnimation();
        base.Show();
        characterView.resetDirection();
        // Must come before refreshCurrencies and showHats, which price and mark the choices;
        // otherwise picks from an earlier visit would still count.
        softReset();
        refreshCurrencies();
        showHats();
    }

    public void back() => Hide();

    public void showHats() => showDyes(CustomizeTab.Hats, EquipmentType.Head);

    public void showShirts() => showDyes(CustomizeTab.Shirts, EquipmentType.Body);

    public void showPants() => showDyes(CustomizeTab.Pants, EquipmentType.Legs);

    public void showBoots() => showDyes(CustomizeTab.Boots, EquipmentType.Feet);

    public void showHairTypes() => showLooks(CustomizeTab.HairTypes, ProductType.HairType);

    public void showHairColor() => showLooks(CustomizeTab.HairColors, ProductType.HairColor);

    public void showEyeColors() => showLooks(CustomizeTab.EyeColors, ProductType.EyeColor);

    public void showSkinTones() => showLooks(CustomizeTab.SkinTones, ProductType.SkinTone);

    /// <summary>
    /// Like the two getters below, this gives the pick or else the player's own value, with which
    /// ProductSlot colours the heads on the hair tab.
    /// </summary>
    public int getHairColor() => choices.valueFor(ProductType.HairColor);

    public int getEyeColor() => choices.valueFor(ProductType.EyeColor);

    public int getSkinTone() => choices.valueFor(ProductType.SkinTone);

    public void selectProduct(ShopProduct product)
    {
        if (product is DyeProduct dye) chooseDye(dye);
        else if (product is MakeoverProduct look) chooseLook(look);
        refresh();
    }

    /// <summary>
    /// Unlike Show, this keeps the tab and only drops the picks, so the mark returns to what the
    /// player has.
    /// </summary>
    public void resetChanges()
    {
        softReset();
        refresh();
    }

    /// <summary>Brings locks, mark, cost and preview into line with the choices and with what the player has.</summary>
    public void refresh()
    {
        // Goes first, because the texts and the reloaded rows both take the mark from
        // markedProduct.
        findSelected();
        setHighlighted(markedProduct);
        warnOfHiddenDye();
        updateMakeoverCost();
        scroller.Reload();

        // Hair and eyes cannot be judged under a helmet, nor a hat's dye without the hat.
        characterView.temporaryHelmetVisibility = currentTab == CustomizeTab.Hats ? true : isDyeTab ? null : false;
        characterView.setCharacter(Player.player);
    }

    public void refreshCurrencies()
    {
        goldText.Text = Player.player.inventory.gold.ToString();
        gemsText.Text = Player.player.inventory.gems.ToString();
        // More or less gold can change whether the same picks are affordable, so the price colour
        // and the OK button follow it.
        updateMakeoverCost();
    }

    public void doMakeover()
    {
        // Sends every pick, including those that match the player's present look and so add
        // nothing to the cost.
        Network.send(new MakeoverRequest(choices.selectedProducts.Values, choices.selectedEquipmentDyes));
        sparkles.Visible = true;
        makeOverAnimator.Play(MAKEOVER_ANIMATION);
        updateMakeoverCost();
    }

    public void hideMakeoverAnimation() => sparkles.Visible = false;

    /// <summary>
    /// Offers the pack that contains the product when the product is not in the shop itself, and
    /// does nothing when there is neither.
    /// </summary>
    public void unlockProduct()
    {
        if (markedProduct is not null && getBestPack(markedProduct) is { } pack) offer(pack);
    }

    /// <summary>
    /// Rounds up so that a part-filled row counts: 17 products give (17 + 7) / 8 = 3 rows, 16 give
    /// 2 and none give 0.
    /// </summary>
    public int GetNumberOfCells() => (products.Count + ProductRowEntry.LENGTH - 1) / ProductRowEntry.LENGTH;

    protected override void OnWake() => Instance<CharacterCustomizationUI>.Claim(this);

    /// <summary>
    /// Clears the picks and the preview together, since the price comes from one and the picture
    /// from the other. Callers must refresh afterwards.
    /// </summary>
    private void softReset()
    {
        choices.clear();
        characterView.clearTemporaries();
    }

    private void showDyes(CustomizeTab tab, EquipmentType slot)
    {
        // Set before showTab, whose refresh already reads the slot for the mark, the warning and
        // the samples.
        selectedEquipmentType = slot;
        showTab(tab, [basicDye, .. GameData.data.getProductCategory(ProductType.Dye)]);
    }

    private void showLooks(CustomizeTab tab, ProductType type) => showTab(tab, GameData.data.getProductCategory(type));

    private void showTab(CustomizeTab tab, List<ShopProduct> listed)
    {
        (currentTab, products) = (tab, listed);
        foreach (var (index, button) in buttons.Index()) button.Interactable = index != (int)tab;
        scroller.ScrollToStart();
        refresh();
    }

    /// <summary>
    /// Compares values, not picks, so the player's own look is marked before anything is chosen.
    /// For a slot without a dye, dyeFor gives -1, which matches "Basic". The mark is null when
    /// nothing listed has the value.
    /// </summary>
    private void findSelected() => markedProduct = products.Find(product => MakeoverChoices.valueOf(product)
        == (isDyeTab ? choices.dyeFor(selectedEquipmentType) : choices.valueFor(product.productType)));

    private void chooseLook(MakeoverProduct product)
    {
        // Keyed by type, so a second hair colour replaces the first while a picked hair style
        // stays.
        choices.selectedProducts[product.productType] = product;
        switch (product)
        {
            case HairProduct hair: characterView.setTemporaryHairType(hair.hairID); break;
            case HairColorProduct color: characterView.setTemporaryHairColor(color.hairColorID); break;
            case EyeColorProduct eyes: characterView.setTemporaryEyeColor(eyes.eyeColorID); break;
            case SkinToneProduct skin: characterView.setTemporarySkinTone(skin.skinToneID); break;
        }
    }

    private void chooseDye(DyeProduct product)
    {
        choices.selectedEquipmentDyes[selectedEquipmentType] = product;
        // "Basic" has no dye to look up, so the preview takes the bleach colour of the item worn
        // there, or null when there is no such item.
        var dye = product == basicDye ? wornItem()?.getBleachColor() : GameData.data.getDyeColor(product.dyeColorID);
        characterView.setTemporaryDye(selectedEquipmentType, dye);
    }

    /// <summary>What is seen in the dye slot: a cosmetic takes the dye in place of the item that it covers.</summary>
    private EquipmentItem? wornItem() => Player.player.equipment.getItemOrCosmetic((int)selectedEquipmentType) as EquipmentItem;

    private void setHighlighted(ShopProduct? product)
    {
        (productTitleText.Text, productDescriptionText.Text) = (product?.name ?? "", product?.description ?? "");
        if (product is not null && MakeoverChoices.isLocked(product)) showUnlock(product);
        else purchaseUnlockObj.Visible = false;
    }

    /// <summary>
    /// The price is that of the best pack, which may differ from the product's own. Without a pack
    /// the panel still shows, but says "Not sold" and its button is off.
    /// </summary>
    private void showUnlock(ShopProduct product)
    {
        var pack = getBestPack(product);
        (gemsPriceText.Text, unlockButton.Interactable) = (pack?.gemsPrice.ToString() ?? "Not sold", pack is not null);
        purchaseUnlockObj.Visible = true;
    }

    /// <summary>
    /// Warns only on a dye tab, once a dye is picked for the slot, and only if the item seen there
    /// has no bleach colour. An empty slot gives no warning.
    /// </summary>
    private void warnOfHiddenDye()
    {
        var dyed = isDyeTab && choices.selectedEquipmentDyes.ContainsKey(selectedEquipmentType) ? wornItem() : null;
        dyeNotVisibleObj.Visible = dyed is not null && dyed.getBleachColor() is null;
        dyeNotVisibleText.Text = "Dye not visible on\n<color=yellow>" + dyed?.name;
    }

    /// <summary>
    /// With changes of 100 and 50 and 120 gold, the cost is a red 150 and OK is off. The colour
    /// tells of gold alone: a locked pick, or no change at all, can leave the price green with OK
    /// still off.
    /// </summary>
    private void updateMakeoverCost()
    {
        var changes = choices.changes();
        int cost = changes.Sum(product => product.makeOverCost);
        bool canPay = Player.player.inventory.gold >= cost;
        (makeOverPriceText.Text, makeOverPriceText.Color) = (cost.ToString(), canPay ? Color.Green : Color.Red);
        okButtonGreen.Interactable = canPay && choices.areSettled && changes.Count > 0;
    }

    /// <summary>
    /// Row 2 skips 16 products and passes on all the rest, of which SetData uses the first eight. A
    /// null mark frames no cell.
    /// </summary>
    private void GetCellView(ProductRowEntry row, int index) =>
        row.SetData(products.Skip(index * ProductRowEntry.LENGTH), selectedEquipmentType, markedProduct?.id);
}
