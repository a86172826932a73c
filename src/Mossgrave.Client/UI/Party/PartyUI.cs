namespace Mossgrave.Client;

/// <summary>A frame for each party member who has been in view, and their markers on the minimap.</summary>
public sealed partial class PartyUI : BaseUI
{
    public readonly Dictionary<int, PartyMemberStatus> partyMembers = [];

    /// <summary>The last that the server described; it stays after the player has left it.</summary>
    public Party? party;

    public static PartyUI ui => Instance<PartyUI>.Required;

    public void Show(Party newParty)
    {
        party = newParty;
        if (newParty.partyID < 0)
        {
            Hide();
            return;
        }

        generateView(newParty);
        Show();
    }

    /// <summary>Brings back the markers, which hiding took away.</summary>
    public override void Show()
    {
        foreach (var frame in partyMembers.Values) Minimap.instance.addPartyMemberIcon(frame.member);
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        Minimap.instance.clearPartyMemberIcons();
        PartyOptionsUI.ui.HideIfOpen();
        PartySettingsUI.ui.HideIfOpen();
    }

    /// <summary>A member who comes back into view is a new character, to which their old frame is then bound.</summary>
    public void addPlayer(PlayerEntity playerEntity)
    {
        if (party is null) return;

        bool isLeader = playerEntity.entityID == party.partyLeaderID;
        if (partyMembers.TryGetValue(playerEntity.entityID, out var frame)) frame.init(playerEntity, isLeader);
        else partyMemberHolder.Add((partyMembers[playerEntity.entityID] = new PartyMemberStatus(playerEntity, isLeader)).button);
        redrawMarker(playerEntity);
    }

    public void updatePartyMemberStatus(PlayerEntity player) => partyMembers.GetValueOrDefault(player.entityID)?.updateStatus();

    public void updatePartyMemberAppearance(PlayerEntity player)
    {
        if (!partyMembers.TryGetValue(player.entityID, out var frame)) return;

        frame.updateStatus();
        redrawMarker(player);
    }

    protected override void OnWake() => Instance<PartyUI>.Claim(this);

    private static void redrawMarker(PlayerEntity player)
    {
        Minimap.instance.removePartyMemberIcon(player.entityID);
        Minimap.instance.addPartyMemberIcon(player);
    }

    private void generateView(Party shown)
    {
        Minimap.instance.clearPartyMemberIcons();
        partyMemberHolder.ClearChildren();
        partyMembers.Clear();
        foreach (var member in shown.partyMembers)
        {
            if (Game.game.playerEntities.TryGetValue(member.characterID, out var character)) addPlayer(character);
        }
    }
}
