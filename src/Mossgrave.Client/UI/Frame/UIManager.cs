/*
 * Holds the window that has the input, passes chosen key presses on to listeners, and keeps the
 * item slot selection and the labels that show responses. Framed windows set activeUI when they
 * open and call Hide when they close.
 */
namespace Mossgrave.Client;

/// <summary>Knows which window owns the player's input. The world takes none while one does.</summary>
public sealed class UIManager : Behaviour
{
    public readonly List<Key> keysToForward = [];
    public readonly List<Label> uiResponseTexts = [];
    public float itemSlotStackSplitDelay = 0.5f;
    public float itemSlotStackSplitTimer;
    public ItemSlot? selectedItemSlot;
    public bool draggingItemSlot;
    public BaseUI? activeUI;

    public event Action<Key>? onInput;

    public static UIManager instance => Instance<UIManager>.Required;

    public void setActiveUI(BaseUI? ui) => activeUI = ui;

    /// <summary>Releases the input, if it is this window that holds it.</summary>
    public void Hide(BaseUI ui)
    {
        if (activeUI == ui) activeUI = null;
    }

    public void hideActiveUI() => activeUI?.Hide();

    public bool hasFocus() => Gui.Selected is InputField;

    public void checkInput()
    {
        // At most one key is passed on per call: if two are pressed together, the one earlier in
        // keysToForward wins.
        foreach (var key in keysToForward)
        {
            if (!Keyboard.WasPressed(key)) continue;
            onInput?.Invoke(key);
            return;
        }
    }

    public int registerResponseText(Label text)
    {
        // The index serves as the ID, so the first label gets 0. Removing or reordering entries
        // would send later messages to the wrong label.
        uiResponseTexts.Add(text);
        return uiResponseTexts.Count - 1;
    }

    /// <summary>
    /// An ID outside the list is ignored.
    /// </summary>
    public void applyResponseText(int uiResponseID, string message, string hex) =>
        uiResponseTexts.ElementAtOrDefault(uiResponseID)?.Report(message, Utils.hexToColor(hex));

    public void selectItemSlot(ItemSlot itemSlot) =>
        (selectedItemSlot, draggingItemSlot, itemSlotStackSplitTimer) = (itemSlot, false, itemSlotStackSplitDelay);

    protected override void OnWake()
    {
        Instance<UIManager>.Claim(this);
        Gui.Selected = null;
    }
}
