/*
 * Holds client-wide state flags and, on waking, claims the single Game instance that the static
 * game property then hands out.
 */
namespace Mossgrave.Client;

// PENDING lead
public sealed partial class Game : Behaviour
{
    public bool debugMode;
    public bool localPlay;
    public string debugLoginIP = "";
    public bool isGameInitialized;
    public bool inTitleScreen = true;
    public int world = -1;
    public string version = "";

    public static Game game => Instance<Game>.Required;

    protected override void OnWake() => Instance<Game>.Claim(this);
}
