namespace Mossgrave.Client;

/// <summary>What stands in "TitleScreen", in the order of waking.</summary>
public static class TitleScene
{
    public const string NAME = "TitleScreen";

    public static void build(ClientSettings settings)
    {
        addServices(settings);
        addWindows();
    }

    /// <summary>These outlive the scene; on a return to it their doubles destroy themselves.</summary>
    private static void addServices(ClientSettings settings)
    {
        Stage.Add(new Game(settings));
        Stage.Add(new SoundManager());
        Stage.Add(new SpriteAtlasLoader());
        Stage.Add(new GameCursor());
        Stage.Add(new ObjectPooler(Templates.pools));
        Stage.Add(new PlayerObjectPooler());
    }

    private static void addWindows()
    {
        Stage.Add(new GameLoader());
    }
}
