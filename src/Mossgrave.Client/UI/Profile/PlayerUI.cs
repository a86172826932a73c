/*
 * Opens a character's profile and keeps what its buttons need. Show stores the id, guild and name,
 * draws the character through present, opens the window and asks the server for the legend, which
 * arrives later through setLegendMarks. The player's own profile is drawn again by
 * updateOwnAppearance, through the same present.
 */
namespace Mossgrave.Client;

/// <summary>A character's profile: their looks, what they wear, their legend, and ways to approach them.</summary>
public sealed partial class PlayerUI : BaseUI
{
    public int entityID = -1;
    public int guildID = -1;
    public string playerName = "";
    public List<LegendMark> legendMarks = [];

    public static PlayerUI ui => Instance<PlayerUI>.Required;

    private bool showsSelf => entityID == Player.player.entityID;

    public void Show(PlayerEntity playerEntity)
    {
        SoundManager.manager.playSound("ui_character_inspect");
        (entityID, guildID, playerName) = (playerEntity.entityID, playerEntity.guildID, playerEntity.getName());
        // showsSelf compares the stored id, so this has to come after the assignment above.
        leftSideButtons.Visible = !showsSelf;
        dyesButton.Visible = helmetToggle.Visible = showsSelf;
        // Draws nothing by itself; present, called next, shows the new facing.
        characterView.resetDirection();
        present(playerEntity);
        Show();
        Network.send(new GetLegendMarksRequest(entityID));
    }

    public void ShowSelf() => Show(Player.player);

    /// <summary>Keeps the player's own profile up with what the server says that they wear.</summary>
    public void updateOwnAppearance()
    {
        // present uses the stored name and guild id, so it must not draw the player while
        // another's profile is open.
        if (isOpen && showsSelf) present(Player.player);
    }

    public void setLegendMarks(List<LegendMark> marks)
    {
        // Set before the reload, because the list reads its rows from this field.
        legendMarks = marks;
        legendList.Reload();
        legendList.ScrollToStart();
    }

    public void friendRequest() => Network.send(new AddFriendRequest(entityID));

    public void inviteParty() => Network.send(new PartyInviteRequest(entityID));

    public void tradeRequest() => Network.send(new TradeRequest(entityID, TradeAction.TRADE_INVITE));

    /// <summary>The guild window opens when the server answers.</summary>
    public void showGuild()
    {
        if (guildID < 0) return;

        GuildUI.ui.lastCharacterID = entityID;
        // Only members of the guild ask for every section; for others, INFO is enough.
        var sections = guildID == Player.player.guildID ? Guild.ALL_DETAILS : Guild.Details.INFO;
        Network.send(new GetGuildDetailsRequest(sections, guildID));
    }

    public void toggleHelmetVisibility()
    {
        // Asks for the opposite of the current setting and changes nothing here; the toggle and
        // the doll follow when present runs again.
        if (showsSelf) Network.send(new ToggleHelmetVisibilityRequest(!Player.player.helmetVisibility));
    }

    public void startDM() => Hide();

    protected override void OnWake() => Instance<PlayerUI>.Claim(this);

    private void whisper()
    {
        startDM();
        ChatUI.ui.whisperPlayer(playerName, forced: true);
    }

    /// <summary>The makeover is a page of the menu, which puts the HUD away and closes this window.</summary>
    private static void showDyes()
    {
        MainUI.ui.Show();
        CharacterCustomizationUI.ui.Show();
    }

    private void present(PlayerEntity character)
    {
        characterView.setCharacter(character);
        nameText.Text = NameStyle.withBadges(playerName, character.membership, character.staffLevel);
        nameText.Color = NameStyle.nameColor(character.partyID, character.membership, character.staffLevel);
        (guildText.Text, guildText.Color) = ($"[{character.guildName}]", NameStyle.guildColor(guildID));
        // The text is set even without a guild, as "[]" for an empty name, so the button that
        // holds it has to be hidden.
        guildButton.Visible = guildID >= 0;
        helmetToggle.IsOn = character.helmetVisibility;
        // Slots show what getItem returns, while the doll draws getItemOrCosmetic, so the two can
        // differ.
        foreach (var slot in equipSlots) slot.setItem(character.equipment.getItem(slot.equipmentType));
    }
}
