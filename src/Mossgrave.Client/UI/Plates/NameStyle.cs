namespace Mossgrave.Client;

/// <summary>How a player's name and guild tag look, on the plate and in the profile alike.</summary>
public static class NameStyle
{
    private static readonly Color staffColor = Utils.hexToColor("FF8800"), partyColor = Utils.hexToColor("5ECAFF");
    private static readonly Color ancientColor = Utils.hexToColor("FFF200"), ownGuildColor = Utils.hexToColor("8BF325");

    /// <summary>Markup for a label whose sprites are <see cref="Skin.NameBadges"/>.</summary>
    public static string withBadges(string name, Membership membership, StaffLevel staffLevel)
    {
        name = Markup.Escape(name);
        return staffLevel switch
        {
            StaffLevel.Moderator or StaffLevel.Gamemaster => "<sprite=0>" + name,
            StaffLevel.Admin => "<sprite=1>" + name,
            _ => membership == Membership.Ancient ? "<sprite=2>" + name + "<sprite=3>" : name,
        };
    }

    public static Color nameColor(int partyID, Membership membership, StaffLevel staffLevel) =>
        staffLevel != StaffLevel.Player ? staffColor
        : partyID >= 0 && partyID == Player.player.partyID ? partyColor
        : membership == Membership.Ancient ? ancientColor
        : Color.White;

    public static Color guildColor(int guildID) => guildID >= 0 && guildID == Player.player.guildID ? ownGuildColor : Color.White;
}
