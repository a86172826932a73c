/*
 * Checks the length of a new guild's name and sends the request to create it. The dialog's own
 * send also ends in createGuild, so both ways keep the same limits.
 */
namespace Mossgrave.Client;

/// <summary>Asks for the name of a new guild.</summary>
public sealed class CreateGuildUI : NameDialog
{
    private const int FEWEST_LETTERS = 3, MOST_LETTERS = 16;

    public CreateGuildUI() : base("menu-guild", "Guild name", "Create", Tone.Green)
    {
        titleText.Text = "Found a Guild";
        hintText.Text = $"Give your guild a name of {FEWEST_LETTERS} to {MOST_LETTERS} characters.";
    }

    public InputField guildNameInput => nameInput;

    public void createGuild()
    {
        string name = guildNameInput.Text;
        // Both limits are allowed: 3 and 16 characters pass, while 2 or 17 show an error and send
        // nothing.
        if (name.Length < FEWEST_LETTERS) setStatus("Guild name too short!", TextColor.Bad);
        else if (name.Length > MOST_LETTERS) setStatus("Guild name too long!", TextColor.Bad);
        else Network.send(new CreateGuildRequest(name));
    }

    public void setStatus(string text, Color color) => setResponseText(text, color);

    protected override void send() => createGuild();
}
