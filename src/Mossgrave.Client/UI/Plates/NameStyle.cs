namespace Mossgrave.Client;

/// <summary>How a player's name and guild tag look, on the plate and in the profile alike.</summary>
public static class NameStyle
{
    public static readonly Color ownGuildColor = Color.FromHex(0x8BF325);

    private static readonly Color staffColor = Color.FromHex(0xFF8800), partyColor = Color.FromHex(0x5ECAFF);
    private static readonly Color ancientColor = Color.FromHex(0xFFF200);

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
