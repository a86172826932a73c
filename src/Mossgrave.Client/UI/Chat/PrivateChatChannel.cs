namespace Mossgrave.Client;

/// <summary>A tab for one whisper partner. The chat makes none at present: its whispers show in Public.</summary>
public sealed class PrivateChatChannel : ChatChannel
{
    public readonly Button closeButton;
    public int characterID = -1;
    public string username = "";

    public PrivateChatChannel() : base(ChatUI.Channel.Private) =>
        closeButton = Add(Skin.CloseButton(Detach).Floating().At(Anchor.TopRight).Hidden());

    public void init(string username)
    {
        SoundManager.manager.playIndependentSound("ui_dm_new");
        this.username = username;
    }

    public override void setSelected()
    {
        markSelected();
        closeButton.Visible = true;
    }

    public override void deselect() => (isSelected, closeButton.Visible) = (false, false);

    public override void showAlert() => countAlert();
}
