namespace Mossgrave.Client.Tests;

/// <summary>Steps for the guild window.</summary>
internal static class GuildSteps
{
    extension(Playtest play)
    {
        public GuildBook Wardens() => play.World.Feature<Guilds>().Wardens;

        /// <summary>Has the server make the player one of the Wardens, and opens their window.</summary>
        public void OpenGuildAs(int rank)
        {
            play.World.Feature<Guilds>().Enrol(play.Wardens(), play.Hero.Id, rank);
            if (rank == GuildBook.Leader) play.Wardens().Members[play.Companion("Corvin").Id] = GuildBook.Officer;
            play.Settle();
            play.OpenGuild();
        }

        public void OpenGuild()
        {
            if (!MainUI.ui.isOpen) play.Press(Key.Escape);
            play.Click(MainUI.ui.guildButton);
            play.Until(() => GuildUI.ui.isOpen);
            play.Frames();
        }

        /// <summary>The menu has a Settings button too.</summary>
        public void OpenGuildSettings()
        {
            play.Click(GuildUI.ui.settingsButton);
            play.Settle();
        }
    }
}
