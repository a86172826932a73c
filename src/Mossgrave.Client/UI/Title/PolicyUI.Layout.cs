/*
 * Builds the window that asks for acceptance and, hidden over it, the full policy, so that reading
 * it and going back only flips one widget's visibility.
 */
namespace Mossgrave.Client;

public sealed partial class PolicyUI
{
    public readonly Widget privacyPolicyObj;

    public PolicyUI() =>
        Root = new Stack(
            new Column(gap: 20,
                TitleLook.logo(),
                Skin.Window("Before you set out", onClose: null,
                    Skin.Paragraph("Mossgrave is played online. To go on, please read and accept how we look after your data.")
                        .TextCentered(),
                    Skin.Buttons(
                        Skin.Button(Tone.Wood, "Read the policy", readPrivacyPolicy),
                        Skin.Button(Tone.Green, "Accept", acceptPrivacyPolicy).Silent())).Wide(260)).Centered(),
            privacyPolicyObj = Skin.Modal(Skin.Window("Privacy Policy", onClose: null,
                Skin.Parchment(Skin.Scroll(Skin.Inscription(policyText())).Grow()).Grow(),
                Skin.Buttons(Skin.Button(Tone.Wood, "Back", back))).Sized(420, 290)).Hidden());

    /// <summary>
    /// Read once, while the window is built. Line endings become a plain newline whatever the file
    /// uses, and blank lines at its end are cut.
    /// </summary>
    private static string policyText() => Content.ReadText("texts/privacy-policy.txt").ReplaceLineEndings("\n").TrimEnd();
}
