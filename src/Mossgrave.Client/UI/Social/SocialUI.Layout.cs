/*
 * Lays out the social page: a column of three view buttons beside one embedded PlayerListUI. Each
 * button calls a show method that switches this same list to another view, so a change to publicUI
 * touches friends, public and guild alike.
 */
namespace Mossgrave.Client;

public sealed partial class SocialUI
{
    private const float VIEWS_WIDTH = 92;

    public readonly PlayerListUI publicUI = new();
    public readonly Button friendsSelectbutton, publicSelectButtons, guildSelectButton;

    public SocialUI() =>
        Root = Skin.Framed(new Row(gap: 6,
            new Column(Skin.Gap,
                friendsSelectbutton = view("menu-social", "Friends", "Your circle", showFriends),
                publicSelectButtons = view("menu-map", "Public", "Everyone online", showPublic),
                guildSelectButton = view("menu-guild", "Guild", "Your fellows", showGuild)).Wide(VIEWS_WIDTH),
            Embed(publicUI).Grow()));

    private static Button view(string icon, string name, string caption, Action clicked) =>
        Skin.ListRow(clicked, new Column(gap: 2,
            Skin.LargeIcon(icon),
            Skin.Heading(name).TextCentered(),
            Skin.Caption(caption).TextCentered()).Centered().Grow()).Grow();
}
