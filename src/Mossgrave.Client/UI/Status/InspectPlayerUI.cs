namespace Mossgrave.Client;

/// <summary>The card that opens over a clicked player, and leads to a trade or to the profile.</summary>
public sealed partial class InspectPlayerUI : PortraitUI
{
    /// <summary>From a character's position to above its name plate.</summary>
    private static readonly Vector2 overhead = new(0, 34);

    public static InspectPlayerUI ui => Instance<InspectPlayerUI>.Required;

    public void Show(PlayerEntity playerEntity)
    {
        Show();
        head.setGhost(playerEntity.isDead);
        updateAppearance(playerEntity);
        tradeButton.Visible = playerEntity is not Player;
        placeOver(playerEntity);
    }

    public override void updateAppearance(PlayerEntity player)
    {
        (nameText.Text, levelText.Text) = (player.entityName, player.stats.getLevel().ToString());
        base.updateAppearance(player);
    }

    public bool isPlayer(int entityId) => playerEntity?.entityID == entityId;

    public void checkVisible()
    {
        if (playerEntity is not { IsLive: true, nudeBodyRenderer.IsVisible: true }) Hide();
    }

    public void startTrade()
    {
        if (playerEntity is not null) Network.send(new TradeRequest(playerEntity.entityID, TradeAction.TRADE_INVITE));
    }

    public void inspect()
    {
        if (playerEntity is not null) PlayerUI.ui.Show(playerEntity);
        Hide();
    }

    protected override void OnWake() => Instance<InspectPlayerUI>.Claim(this);

    private void placeOver(PlayerEntity player)
    {
        if (GameCamera.camera is not { } camera) return;

        // In a fight the mouse clicks one's own character by accident, so its card stays at the top, out of the way.
        bool staysAtTop = player is Player && !Game.game.isMobile;
        var foot = camera.WorldToScreen(player.position + overhead);
        card.UpdateLayout();
        card.CenterOn(foot with { Y = staysAtTop ? 0 : foot.Y - card.ScreenRect.Height / 2 });
        card.KeepInsideParent();
    }
}
