/*
 * Builds the frame of one party member and draws their state into it. The constructor makes the
 * widgets and then calls init, which sets the member and the crown and redraws the rest through
 * updateStatus. init can be called again on the same frame, for another member or a change of
 * leader. A click opens PlayerUI for the member.
 */
namespace Mossgrave.Client;

/// <summary>A party member's frame: portrait, name, level, health and the leader's crown.</summary>
public sealed class PartyMemberStatus : PortraitUI
{
    /// <summary>The whole frame, which <see cref="PartyUI"/> places on its own canvas.</summary>
    public readonly Button button;

    public readonly Image partyLeaderIcon;
    public readonly Bar healthBar;
    public readonly Label nameText, levelText;

    public PartyMemberStatus(PlayerEntity player, bool isPartyLeader) : base(CanvasOrder.Hud, scale: 1)
    {
        var panel = Skin.HudPanel(new Row(gap: 3,
            new Stack(head).Clipped(),
            new Column(gap: 1,
                new Row(gap: 2, nameText = Skin.Text().Truncated().Grow(), levelText = Skin.Text().Colored(TextColor.Heading)),
                healthBar = Skin.Bar(BarColor.Health, height: 7)).Grow())).Padded(4, 4, 5, 4);
        partyLeaderIcon = Skin.Icon("crown").Floating().At(Anchor.TopLeft, -2, -2);
        button = new Button(ButtonStyle.Bare, showPlayer, panel, partyLeaderIcon);
        // Has to come last, since it writes to the labels, bar and crown made above.
        init(player, isPartyLeader);
    }

    public PlayerEntity member => playerEntity ?? throw new InvalidOperationException("A frame is made with its member.");

    public void init(PlayerEntity player, bool isPartyLeader)
    {
        (playerEntity, partyLeaderIcon.Visible) = (player, isPartyLeader);
        // Reads the member, which must be set first.
        updateStatus();
    }

    /// <summary>Draws the member as they are now.</summary>
    public void updateStatus()
    {
        nameText.Text = member.getName();
        updateStats(member.stats);
        // Both states are set outright, so a frame drawn as dead recovers once the member lives.
        if (member.isDead) setDead();
        else setAlive();
    }

    /// <summary>
    /// Draws from the stats it is given, not from the member's own.
    /// </summary>
    public void updateStats(Stats stats) =>
        (healthBar.amount, levelText.Text) = (Entity.healthFraction(stats.health, stats.maxHealth), $"{stats.getLevel()}");

    public void showPlayer() => PlayerUI.ui.Show(member);
}
