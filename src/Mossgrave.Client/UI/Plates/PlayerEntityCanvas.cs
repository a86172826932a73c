namespace Mossgrave.Client;

/// <summary>A player's plate: the name with its badges, the guild tag, and a health bar while hurt.</summary>
public class PlayerEntityCanvas : EntityCanvas
{
    private const float BAR_WIDTH = 36;

    private static readonly Color staffColor = Utils.hexToColor("FF8800"), partyColor = Utils.hexToColor("5ECAFF");
    private static readonly Color ancientColor = Utils.hexToColor("FFF200"), ownGuildColor = Utils.hexToColor("8BF325");

    public readonly Label guildText = PlateSkin.label().Hidden();
    public readonly Widget healthBar;

    private int guildID = -1;

    public PlayerEntityCanvas()
    {
        hpFill.Color = Color.FromHex(0x82BC55);
        nameText.Sprites = Content.Atlas("ui").Frames("name-badge");
        canvas.Root = new Column(nameText.WithMarkup(), guildText, healthBar = PlateSkin.bar(hpFill, BAR_WIDTH).Hidden());
    }

    protected virtual bool showsNames => Game.game.playerSettings.displayPlayerNames;

    public override void setName(string name)
    {
        nameText.Color = Color.White;
        setName(name, Membership.Free, StaffLevel.Player);
    }

    public void setName(string name, Membership membership, StaffLevel staffLevel)
    {
        name = Markup.Escape(name);
        nameText.Text = staffLevel switch
        {
            StaffLevel.Moderator or StaffLevel.Gamemaster => "<sprite=0>" + name,
            StaffLevel.Admin => "<sprite=1>" + name,
            _ => membership == Membership.Ancient ? "<sprite=2>" + name + "<sprite=3>" : name,
        };
        updateLayout();
    }

    public void updateNameColor(int partyID, int guildID, Membership membership, StaffLevel staffLevel)
    {
        var local = Player.player;
        nameText.Color = staffLevel != StaffLevel.Player ? staffColor
            : partyID >= 0 && partyID == local.partyID ? partyColor
            : membership == Membership.Ancient ? ancientColor
            : Color.White;
        guildText.Color = guildID >= 0 && guildID == local.guildID ? ownGuildColor : Color.White;
    }

    public void updateGuild(int guildID, string guildName)
    {
        this.guildID = guildID;
        guildText.Text = guildName == "" ? "" : "[" + guildName + "]";
        updateLayout();
    }

    public override void setHealthPrc(float prc)
    {
        base.setHealthPrc(prc);
        healthBar.Visible = prc < 1;
    }

    /// <summary>The column stacks whatever is visible, so this only has to apply the preferences.</summary>
    public void updateLayout()
    {
        nameText.Visible = showsNames;
        guildText.Visible = showsNames && guildID >= 0 && guildText.Text != "";
    }

    public override void unHideName() => nameText.Visible = showsNames;
}
