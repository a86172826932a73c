namespace Mossgrave.Sandbox;

/// <summary>Mounts the player at the end of a channel. The client reports no cancel, so any other deed counts as one.</summary>
public sealed class Mounting : Feature
{
    /// <summary>One step more than the client's bar takes, since the world's time lags by up to a step.</summary>
    private const int ChannelMilliseconds = 2000 + World.StepMilliseconds;

    private long? channelEnd;

    public Mounting(World world) : base(world)
    {
        On(PacketType.BEGIN_CHANNELING, request =>
            channelEnd = (ChargeType)request.Byte() == ChargeType.Mount ? World.Now + ChannelMilliseconds : null);
        On(PacketType.DISMOUNT, _ => World.SetMounted(Player, false));
        foreach (PacketType deed in (PacketType[])[PacketType.PLAYER_ACTION, PacketType.ATTACK, PacketType.INTERACT_TILE])
            On(deed, _ => channelEnd = null);
    }

    protected internal override void OnSpawn() => channelEnd = null;

    protected internal override void OnStep()
    {
        if (Player.IsDead)
            (channelEnd, Player.IsMounted) = (null, false);
        if (channelEnd is not { } end || World.Now < end)
            return;

        channelEnd = null;
        Send(Player.Resting());
        if (Player.HasMount)
            World.SetMounted(Player, true);
    }
}
