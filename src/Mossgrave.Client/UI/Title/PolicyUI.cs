/*
 * Stores the player's acceptance in the device's preferences and then puts the splash screen in
 * its own place.
 */
namespace Mossgrave.Client;

/// <summary>Stands before the title until the player has accepted the privacy policy, once.</summary>
public sealed partial class PolicyUI : BaseUI
{
    public const string ACCEPTED_KEY = "acceptedPrivacyPolicy";

    public static PolicyUI ui => Instance<PolicyUI>.Required;

    /// <summary>
    /// Only the value 1, which acceptPrivacyPolicy writes, counts as accepted.
    /// </summary>
    public static bool isAccepted => Machine.Preferences.GetInt(ACCEPTED_KEY) == 1;

    public void readPrivacyPolicy() => privacyPolicyObj.Visible = true;

    public void back() => privacyPolicyObj.Visible = false;

    public void acceptPrivacyPolicy()
    {
        Machine.Preferences.Set(ACCEPTED_KEY, 1);
        // Saved at once, before the game moves on.
        Machine.Preferences.Save();
        SplashScreen.ui.Show();
        Hide();
    }

    protected override void OnWake() => Instance<PolicyUI>.Claim(this);
}
