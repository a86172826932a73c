/*
 * Stores one channel's recent lines and runs its tab button and unread badge. A click goes to
 * ChatUI.SetChannel rather than changing the tab directly. While the tab is selected new lines
 * raise no alert, and selecting it resets the count.
 */
namespace Mossgrave.Client;

/// <summary>A tab of the chat: its latest lines, and a badge that counts those not yet read.</summary>
public class ChatChannel : Stack
{
    private const int MAX_LINES = 50, MAX_ALERTS = 99;

    public readonly ChatUI.Channel channel;
    public readonly List<ChatEntry> chatTexts = [];
    public readonly Button button;
    public readonly Image alertImage;
    public readonly Label alertText;
    public bool isSelected;
    public bool useAlert = true;
    public int numAlerts;

    public ChatChannel(ChatUI.Channel channel)
    {
        this.channel = channel;
        Add(button = Skin.Tab(channel.ToString(), clicked).Silent().Padded(6, 4, 6, 1),
            alertImage = Skin.Badge(alertText = Skin.Text()).Floating().At(Anchor.TopRight, 1, -5).Hidden());
    }

    public virtual void setSelected()
    {
        markSelected();
        // The open tab can't be clicked again until deselect enables it.
        button.Interactable = false;
    }

    public virtual void deselect() => (isSelected, button.Interactable) = (false, true);

    public virtual void showAlert()
    {
        if (useAlert) countAlert();
    }

    public virtual void clearAlert() => (numAlerts, alertImage.Visible) = (0, false);

    public void addText(ChatEntry entry, bool isAlert)
    {
        chatTexts.Add(entry);
        // Lines come in one at a time, so dropping the oldest one is enough to hold the limit.
        if (chatTexts.Count > MAX_LINES) chatTexts.RemoveAt(0);
        // The player's own lines and those arriving in the open tab don't count as unread.
        if (isAlert && !isSelected && !entry.isOwn) showAlert();
    }

    /// <summary>
    /// Only the lines go; the badge keeps its count until clearAlert.
    /// </summary>
    public void clearChat() => chatTexts.Clear();

    public void clicked() => ChatUI.ui.SetChannel(channel);

    protected void markSelected()
    {
        clearAlert();
        isSelected = true;
        Skin.PlayClick();
    }

    protected void countAlert()
    {
        // The count stops at 99, so the badge never needs a third digit.
        numAlerts = Math.Min(numAlerts + 1, MAX_ALERTS);
        (alertText.Text, alertImage.Visible) = ($"{numAlerts}", true);
    }
}
