/*
 * Keeps a player's plate up to date through separate setters for name, colours, guild and health.
 * Both setName overloads and updateGuild end in updateLayout, which works out again what is
 * visible from showsNames, the property that a subclass replaces. Colours are set apart from the
 * text, so updateNameColor has to follow the one-argument setName, which turns the name white.
 */
namespace Mossgrave.Client;

/// <summary>A player's plate: the name with its badges, the guild tag, and a health bar while hurt.</summary>
public class PlayerEntityCanvas : EntityCanvas
{
    private const float BAR_WIDTH = 36;

    public readonly Label guildText = PlateSkin.label().Hidden();
    public readonly Widget healthBar;

    private int guildID = -1;

    public PlayerEntityCanvas()
    {
        hpFill.Color = Color.FromHex(0x82BC55);
        nameText.Sprites = Skin.NameBadges;
        canvas.Root = PlateSkin.plate(nameText.WithMarkup(), guildText, healthBar = PlateSkin.bar(hpFill, BAR_WIDTH).Hidden());
    }

    protected virtual bool showsNames => Game.game.playerSettings.displayPlayerNames;

    public override void setName(string name)
    {
        nameText.Color = Color.White;
        setName(name, Membership.Free, StaffLevel.Player);
    }

    public void setName(string name, Membership membership, StaffLevel staffLevel)
    {
        nameText.Text = NameStyle.withBadges(name, membership, staffLevel);
        updateLayout();
    }

    public void updateNameColor(int partyID, int guildID, Membership membership, StaffLevel staffLevel)
    {
        nameText.Color = NameStyle.nameColor(partyID, membership, staffLevel);
        guildText.Color = NameStyle.guildColor(guildID);
    }

    public void updateGuild(int guildID, string guildName)
    {
        this.guildID = guildID;
        // A guild named Moss shows as "[Moss]". An empty name stays empty rather than "[]",
        // because updateNameVisibility tests the text for emptiness.
        guildText.Text = guildName == "" ? "" : "[" + guildName + "]";
        updateLayout();
    }

    public override void setHealthPrc(float prc)
    {
        base.setHealthPrc(prc);
        // Health is a fraction: 1 hides the bar and 0.99 shows it.
        healthBar.Visible = prc < 1;
    }

    /// <summary>The column stacks whatever is visible, so this only has to apply the preferences.</summary>
    public void updateLayout() => updateNameVisibility();

    public void updateNameVisibility()
    {
        nameText.Visible = showsNames;
        // Guild id 0 counts as a guild; only a negative id hides the tag.
        guildText.Visible = showsNames && guildID >= 0 && guildText.Text != "";
    }

    public override void unHideName() => nameText.Visible = showsNames;
}
