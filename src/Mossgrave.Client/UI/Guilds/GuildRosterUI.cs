namespace Mossgrave.Client;

/// <summary>The guild window's list of members.</summary>
public sealed class GuildRosterUI : PlayerTableUI
{
    public override void Show() => open(PlayerListUI.ListType.GUILD);
}
