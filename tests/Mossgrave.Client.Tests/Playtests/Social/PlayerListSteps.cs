namespace Mossgrave.Client.Tests;

/// <summary>Steps for the social window's list and the guild's roster.</summary>
internal static class PlayerListSteps
{
    private static PlayerTableUI Table => GuildUI.ui.rosterUI.isOpen ? GuildUI.ui.rosterUI : PlayerListUI.ui;

    public static IReadOnlyList<PlayerListEntry> Rows => Table.scroller.Cells;

    public static List<string> RowTexts => [.. Rows.Select(row => row.playerName.Text)];

    extension(Playtest play)
    {
        public void Search(string text)
        {
            play.Fill(Table.searchInput, text);
            play.Settle();
        }

        /// <summary>Searches for a player and selects their row.</summary>
        public PlayerListEntry SelectRow(string name)
        {
            play.Search(name);
            var row = Assert.Single(Rows);
            play.Click(row.playerName);
            return row;
        }

        /// <summary>Types a name into a dialog, presses Enter and returns what the dialog says then.</summary>
        public string SendName(NameDialog dialog, string name)
        {
            play.Fill(dialog.Root.Tree().OfType<InputField>().Single(), name);
            play.Press(Key.Enter);
            play.Settle();
            return dialog.statusText.Text;
        }
    }
}
