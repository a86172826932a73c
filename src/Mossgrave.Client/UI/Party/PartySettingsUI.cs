/*
 * Edits the invitation and loot rules of the party that PartyUI holds. Show copies the party's
 * values into the controls, and submitSettings writes them back to that same party and sends it;
 * closing the window by other means discards the changes.
 */
namespace Mossgrave.Client;

/// <summary>Where the leader decides who may invite and how loot is shared.</summary>
public sealed class PartySettingsUI : BaseUI
{
    public readonly Toggle partyLeaderInviteOnly = Skin.Toggle("Only the leader may invite");

    /// <summary>By <see cref="Party.LootSetting"/>.</summary>
    public readonly List<Toggle> lootChoices =
        [Skin.Radio("Group loot"), Skin.Radio("Free for all"), Skin.Radio("Master looter")];

    public PartySettingsUI() : base(CanvasOrder.Popup)
    {
        _ = new ToggleGroup(lootChoices);
        Root = Skin.Window("Party Settings", Hide,
            Skin.Panel(Skin.Heading("Invitations"), partyLeaderInviteOnly),
            Skin.Panel([Skin.Heading("Loot"), .. lootChoices]),
            Skin.Buttons(Skin.Button(Tone.Green, "Apply", submitSettings))).Wide(200);
    }

    public static PartySettingsUI ui => Instance<PartySettingsUI>.Required;

    public override void Show()
    {
        if (PartyUI.ui.party is not { } party) return;

        partyLeaderInviteOnly.IsOn = party.isPartyLeaderInviteOnly();
        for (int i = 0; i < lootChoices.Count; i++) lootChoices[i].IsOn = i == (int)party.lootSetting;
        base.Show();
    }

    public void submitSettings()
    {
        if (PartyUI.ui.party is not { } party) return;

        party.settings = partyLeaderInviteOnly.IsOn ? party.settings | Party.Settings.LEADER_INVITE_ONLY : 0;
        // FindIndex gives -1 when no choice is on, and the party then keeps its loot setting.
        if (lootChoices.FindIndex(choice => choice.IsOn) is >= 0 and var chosen) party.lootSetting = (Party.LootSetting)chosen;
        // The request is built from the party, so both values must be stored in it first.
        Network.send(new PartySettingsRequest(party));
        Hide();
    }

    protected override void OnWake() => Instance<PartySettingsUI>.Claim(this);
}
