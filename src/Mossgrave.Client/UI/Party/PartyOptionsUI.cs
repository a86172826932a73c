/*
 * Offers invite, settings and leave for the party that PartyUI holds, opening just right of its
 * frames at x = 4 + 104 + 2 = 110. Show sets which buttons appear on each opening, and every
 * button hides the menu as part of its action.
 */
namespace Mossgrave.Client;

/// <summary>The party's menu, which offers what the player's rights allow.</summary>
public sealed class PartyOptionsUI : BaseUI
{
    public readonly Button settingsButton, inviteButton;

    public PartyOptionsUI() : base(CanvasOrder.Popup) =>
        Root = new SafeAreaContainer(Skin.Tooltip(
                inviteButton = Skin.Button(Tone.Wood, "Invite", invite),
                settingsButton = Skin.Button(Tone.Wood, "Settings", showSettings),
                Skin.Button(Tone.Red, "Leave Party", leaveParty))
            .At(Anchor.TopLeft, PartyUI.place.X + PartyUI.WIDTH + 2, PartyUI.place.Y));

    public static PartyOptionsUI ui => Instance<PartyOptionsUI>.Required;

    public override void Show()
    {
        // With no party known the menu stays closed, since both rights below are read from the
        // party.
        if (PartyUI.ui.party is not { } party) return;

        settingsButton.Visible = party.partyLeaderID == Player.player.entityID;
        inviteButton.Visible = party.canInvite();
        base.Show();
    }

    public void leaveParty()
    {
        Network.send(new LeavePartyRequest());
        Hide();
    }

    protected override void OnWake() => Instance<PartyOptionsUI>.Claim(this);

    private void invite()
    {
        Hide();
        UsernameInviteUI.ui.showPartyInvite();
    }

    private void showSettings()
    {
        Hide();
        PartySettingsUI.ui.Show();
    }
}
