namespace Mossgrave.Client;

// PENDING title: the loading screen proper; it is skipped when Game.game.hasLoadedAssets
public sealed class GameLoader : Behaviour
{
    public static GameLoader loader => Instance<GameLoader>.Required;

    public void loadGame()
    {
        Run(GameData.data.loadData());
        Run(SpriteAtlasLoader.instance.load());
    }

    protected override void OnWake() => Instance<GameLoader>.Claim(this);
}
