namespace Mossgrave.Client;

// The keys that open windows and trigger abilities.
public sealed partial class Player
{
    private const int ABILITY_KEYS = 4;

    /// <summary>
    /// True also in the frame in which a field let go of the keyboard, so that the Enter that sent a line is not taken again.
    /// </summary>
    private static bool isTyping => Gui.IsTyping;

    private void processHotKeys()
    {
        if (Keyboard.WasPressed(Key.F3)) MinimapCamera.instance.toggle();

        if (Keyboard.WasPressed(Key.Escape)) onEscape();
        else if (isTyping) processChatKeys();
        else if (Keyboard.WasPressed(Key.B) || Keyboard.WasPressed(Key.I)) toggleInventory();
        else if (!isUIOpen() && !processAbilityKeys()) processWorldKeys();
    }

    private static void onEscape()
    {
        // The Escape that leaves a field closes the field's window too, but opens nothing: it leaves the chat alone.
        bool leftAField = isTyping;
        ChatUI.ui.SetFocus(false);

        // The welcome is none of the menu's windows, which close when another opens, but Escape closes it too.
        if (Instance<WelcomeUI>.Current is { isOpen: true } welcome) welcome.Hide();
        else if (!MainUI.ui.closeAnyUI() && !leftAField) openMenuOrCollapseChat();
    }

    private static void openMenuOrCollapseChat()
    {
        // The expanded chat lies over the world, and on a phone over the joypad.
        if (ChatUI.ui is { isOpen: true, isExpanded: true }) ChatUI.ui.collapseChat();
        else MainUI.ui.Show();
    }

    private static void processChatKeys()
    {
        if (Keyboard.WasPressed(Key.Tab) && ChatUI.ui.isInFocus) ChatUI.ui.Tab();
    }

    public void toggleInventory()
    {
        if (!isUIOpen())
        {
            cancelCharge();
            InventoryUIController.ui.ShowBigInventory();
        }
        else if (InventoryUIController.ui.bigInventoryUI.isOpen)
        {
            MainUI.ui.Hide();
        }
    }

    private static bool processAbilityKeys()
    {
        for (int i = 0; i < ABILITY_KEYS; i++)
        {
            var button = HUD.hud.abilityButtons[i];
            if (!button.Visible || !Keyboard.WasPressed(Key.Digit1 + i)) continue;

            button.interact();
            return true;
        }
        return false;
    }

    private static void processWorldKeys()
    {
        if (Keyboard.WasPressed(Key.F11)) toggleFullScreen();
        else if (Keyboard.WasPressed(Key.F4)) DebugUI.ui.toggleVisibility();
        else if (Keyboard.WasPressed(Key.P)) HUD.hud.toggleVisibility();
        else if (Keyboard.WasPressed(Key.Enter)) ChatUI.ui.SetFocus(true);
        else if (Keyboard.WasPressed(Key.C)) ChatUI.ui.hideShowChat();
        else if (Keyboard.WasPressed(Key.T)) HUD.hud.useTeleport();
        else if (Keyboard.WasPressed(Key.M)) MapUI.ui.toggleVisibility();
    }

    private static void toggleFullScreen() =>
        Machine.Display.SetMode(Machine.Display.SystemResolution, !Machine.Display.IsFullScreen);
}
