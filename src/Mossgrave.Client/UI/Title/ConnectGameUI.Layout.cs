/*
 * Builds the curtain and the two clips that drive its opacity. The end of the fade-in continues
 * the connection through finishedFade, and the end of the fade-out closes the curtain.
 */
namespace Mossgrave.Client;

public sealed partial class ConnectGameUI
{
    private const float FADE_IN_SECONDS = 0.3f, FADE_OUT_SECONDS = 0.45f;

    /// <summary>The first moments of the world, in which the characters are still being dressed, stay covered.</summary>
    private const float HOLD_SECONDS = 0.15f;

    public readonly Label text;

    private readonly Animator animator;

    public ConnectGameUI(IEnumerable<ServerAddress> addresses) : base(CanvasOrder.Curtain)
    {
        // Each server starts with the NO_REPLY latency, so one not yet measured sorts behind those
        // that answered.
        loginServers = [.. addresses.Select(address => new LoginServer(address.host, address.port))];
        Root = TitleLook.curtain(text = Skin.Text().TextCentered().Tall(24));
        animator = Attach(new Animator(
            new Clip(FADE_IN, FADE_IN_SECONDS).Track(fade, (0, 0), (FADE_IN_SECONDS, 1)).AtEnd(finishedFade),
            new Clip(FADE_OUT, FADE_OUT_SECONDS).Track(fade, (0, 1), (HOLD_SECONDS, 1), (FADE_OUT_SECONDS, 0))
                .AtEnd(() => setOpen(false))));
    }

    private void fade(float alpha) => Root.Alpha = alpha;
}
