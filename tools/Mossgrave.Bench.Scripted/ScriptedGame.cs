using Mossgrave.Bench;
using Mossgrave.Client;
using Mossgrave.Desktop;
using Mossgrave.Engine;
using Mossgrave.Engine.Hosting;
using Mossgrave.Engine.Scenes;

namespace Mossgrave.Bench.Scripted;

/// <summary>The game as its launcher runs it, in real time, with a script that takes one step before each frame.</summary>
internal static class ScriptedGame
{
    private const double SecondsInCrowd = 5;

    public static int RunToTitle(string settingsFile) => Run(settingsFile, ToTitle());

    public static int RunInCrowd(string settingsFile) => Run(settingsFile, ToTitle().Concat(IntoCrowd()));

    /// <param name="script">Yields what it waits for.</param>
    private static int Run(string settingsFile, IEnumerable<Func<bool>> script)
    {
        using IEnumerator<Func<bool>> waits = script.GetEnumerator();
        waits.MoveNext();
        return Launcher.Run(() => ClientSettings.read(settingsFile), takesUrl: Browse, started: () =>
        {
            Machine.Preferences.Set(PolicyUI.ACCEPTED_KEY, 1);
            Runtime.Current.Post(Step);
        });

        void Step()
        {
            if (!waits.Current() || waits.MoveNext())
            {
                Runtime.Current.Post(Step);
                return;
            }

            Script.Arrive();
            Runtime.Current.Quit();
        }
    }

    private static IEnumerable<Func<bool>> ToTitle()
    {
        yield return () => Instance<SplashScreen>.Current is { isOpen: true };
    }

    private static IEnumerable<Func<bool>> IntoCrowd()
    {
        SplashScreen.ui.signInWithGoogle();
        yield return () => CharacterSelectUI.ui.isOpen && Game.game.gameServers.Count > 0;

        Script.EnterWorld();
        yield return () => Script.IsShown(Script.Players);

        double end = Clock.Seconds + SecondsInCrowd;
        yield return () => Clock.Seconds > end;
    }

    /// <summary>The sandbox's consent page only redirects, so fetching it does all that a browser would.</summary>
    private static bool Browse(string url)
    {
        _ = Web.getText(url);
        return true;
    }
}
