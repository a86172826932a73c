/*
 * Fills the map scene by adding its objects to the Stage in a fixed order. build goes from the
 * world to UIManager and the HUD, then to MainUI and the windows kept in its gameUIs list, and
 * ends with the windows outside that list. Moving a line changes which objects are already there
 * when another wakes.
 */
namespace Mossgrave.Client;

/// <summary>What stands in "Map", in the order of waking.</summary>
public static class MapScene
{
    public const string NAME = "Map";

    public static void build()
    {
        addWorld();
        Stage.Add(new UIManager());
        addHud();
        // MainUI is on the stage before the windows, because the argument is evaluated first;
        // addGameWindows then fills MainUI's own list.
        addGameWindows(Stage.Add(new MainUI()).gameUIs);
        addWindows();
    }

    private static void addWorld()
    {
        Stage.Add(new GameCamera());
        GameMap.template.Create();
        Stage.Add(new TransparencyCircle());
        Stage.Add(new PlateStacker());
        Stage.Add(new GUIDrawer(Skin.Sprite("bar"), Skin.Sprite("alert")));
    }

    private static void addHud()
    {
        Stage.Add(new HUD());
        Stage.Add(new PlayerStatusUI());
        Stage.Add(new RessurectUI());
        Stage.Add(new Minimap());
        Stage.Add(new ChatUI());
        Stage.Add(new PartyUI());
        Stage.Add(new PartyRollUI());
        Stage.Add(new PickupAnimation());
        Stage.Add(new TopbarUI());
    }

    /// <summary>The windows that Escape closes, in the order of closing.</summary>
    private static void addGameWindows(List<BaseUI> gameUIs)
    {
        // Stage.Add returns the window it was given, so one line sets both its place in waking and
        // its place in closing.
        gameUIs.Add(Stage.Add(new ConfirmUI()));
        gameUIs.Add(Stage.Add(new TextConfirmUI()));
        gameUIs.Add(Stage.Add(new MapUI()));
        gameUIs.Add(Stage.Add(new ConfirmPurchaseUI()));
        gameUIs.Add(Stage.Add(new ShopUI()));
        gameUIs.Add(Stage.Add(new CosmeticsUI()));
        gameUIs.Add(Stage.Add(new CharacterCustomizationUI()));
        gameUIs.Add(Stage.Add(new InspectPlayerUI()));
        gameUIs.Add(Stage.Add(new RewardsUI()));
        // Arguments are evaluated from left to right before the constructor runs: InventoryUI is
        // added first, then BigInventoryUI, and last the controller that receives both.
        var inventories = Stage.Add(new InventoryUIController(Stage.Add(new InventoryUI()), Stage.Add(new BigInventoryUI())));
        // Here the two orders part: the big inventory is added to the stage after the small one
        // but listed before it, so it comes first in closing.
        gameUIs.Add(inventories.bigInventoryUI);
        gameUIs.Add(inventories.smallInventoryUI);
        gameUIs.Add(Stage.Add(new BankUI()));
        gameUIs.Add(Stage.Add(new NpcShopUI()));
        gameUIs.Add(Stage.Add(new TradeUI()));
        gameUIs.Add(Stage.Add(new CraftingUI()));
        gameUIs.Add(Stage.Add(new QuestUI()));
        gameUIs.Add(Stage.Add(new SkillsUI()));
        gameUIs.Add(Stage.Add(new TalentsUI()));
        gameUIs.Add(Stage.Add(new SettingsUI()));
        gameUIs.Add(Stage.Add(new DebugUI()));
        gameUIs.Add(Stage.Add(new PlayerUI()));
        gameUIs.Add(Stage.Add(new PartyOptionsUI()));
        gameUIs.Add(Stage.Add(new PartySettingsUI()));
        gameUIs.Add(Stage.Add(new SocialUI()));
        gameUIs.Add(Stage.Add(new GuildUI()));
        gameUIs.Add(Stage.Add(new GuildTransferLeaderUI()));
        gameUIs.Add(Stage.Add(new UsernameInviteUI()));
    }

    /// <summary>Windows outside the menu's list, which opening another window leaves be.</summary>
    private static void addWindows()
    {
        Stage.Add(new WelcomeUI());
        Stage.Add(new DragItem());
        Stage.Add(new ItemHoverUI());
        Stage.Add(new SplitItemUI());
        Stage.Add(new InviteUI());
    }
}
