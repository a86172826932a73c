using System.Runtime.CompilerServices;

namespace Mossgrave.Client.Tests;

/// <summary>The steps through the title's windows that several playtests take.</summary>
internal static class TitleSteps
{
    /// <summary>A returning player's title window.</summary>
    public static Playtest AtSignIn(PlaytestOptions? options = null)
    {
        options ??= new PlaytestOptions();
        options.Preferences.Set(PolicyUI.ACCEPTED_KEY, 1);
        return Playtest.AtTitle(options);
    }

    extension(Playtest play)
    {
        public void PressSignIn() => play.Click(play.Host.Device.Platform switch
        {
            Platform.Android => "Sign in with Google",
            Platform.IPhone => "Sign in with Apple",
            _ => "Sign in",
        });

        public void SignIn()
        {
            play.PressSignIn();
            play.UntilOnline(() => CharacterSelectUI.ui.isOpen || CharacterCreateUI.ui.isOpen);
        }

        /// <summary>Web requests take real time, which the game's clock must not race ahead of.</summary>
        public void UntilOnline(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
            play.Until(condition, seconds: 0.5f, what);

        public void Create(string name)
        {
            play.Fill(CharacterCreateUI.ui.nameInput, name);
            play.Click("Create");
            play.Settle();
        }

        public void AssertNoSecretIsLogged()
        {
            // The random part alone, so that an encoded secret is found too.
            foreach (string secret in play.Sandbox.Identity.Secrets)
                Assert.DoesNotContain(play.LogLines, line => line.Contains(secret[..16]));
        }
    }
}
