namespace Mossgrave.Client;

/// <summary>A window that shows a player's head. A subclass places <see cref="head"/> in its layout.</summary>
public class PortraitUI(int order, int scale = 2) : BaseUI(order)
{
    public readonly HeadView head = new(scale);
    public PlayerEntity? playerEntity;

    public virtual void updateAppearance(PlayerEntity player)
    {
        playerEntity = player;
        head.show(player);
    }

    public void setDead() => head.setGhost(true);

    public void setAlive()
    {
        head.setGhost(false);
        if (playerEntity is not null) updateAppearance(playerEntity);
    }
}
