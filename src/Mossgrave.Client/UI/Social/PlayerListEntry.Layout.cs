/*
 * Builds the row's widgets once, in the constructor, because rows are recycled: SetData and
 * LoadData later change only texts, pictures and visibility. A click anywhere on the row goes to
 * highlight, while each small button calls its own action. dress gives the row its face and name
 * colour together.
 */
namespace Mossgrave.Client;

public sealed partial class PlayerListEntry
{
    public const float HEIGHT = 28;

    private const float PRESENCE_SIZE = 15, LEVEL_WIDTH = 30;

    public readonly Label playerName, levelText;
    public readonly Row buttons, guildButtons;
    public readonly Button friendButton, partyButton, promoteButton, demoteButton, kickButton;

    private readonly Image presence;

    public PlayerListEntry() : base(Skin.ListRowStyle("row"))
    {
        Clicked += highlight;
        Add(new Row(Skin.Gap,
            presence = new Image().Fitted().Sized(PRESENCE_SIZE).ClickThrough(),
            playerName = Skin.Text().Truncated().Grow(),
            guildButtons = new Row(gap: 2,
                promoteButton = action(Tone.Green, "Promote", guildPromote),
                demoteButton = action(Tone.Wood, "Demote", guildDemote),
                kickButton = action(Tone.Red, "Kick", guildKick)),
            buttons = new Row(gap: 2,
                friendButton = action(Tone.Wood, "Befriend", inviteFriend),
                partyButton = action(Tone.Blue, "Party", inviteParty)),
            levelText = Skin.Text().InBold().TextCentered().Wide(LEVEL_WIDTH)));
    }

    private static Button action(Tone tone, string text, Action clicked) => Skin.Button(tone, text, clicked).Centered();

    /// <summary>
    /// The face is the name of an atlas sprite, from which Skin.ListRowStyle also looks for hover,
    /// pressed and disabled variants. Only offlineColor counts as dark here, so another dark name
    /// colour would keep its shadow.
    /// </summary>
    private void dress(string face, Color nameColor)
    {
        Style = Skin.ListRowStyle(face);
        playerName.Color = nameColor;

        // A shadow would only smudge dark letters.
        playerName.Effect = nameColor == offlineColor ? TextEffect.None : TextEffect.Shadow;
    }
}
