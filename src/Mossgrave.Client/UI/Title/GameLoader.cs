using System.Globalization;

namespace Mossgrave.Client;

/// <summary>The loading screen. It switches itself off for good once the catalogue and the sprites are there.</summary>
public sealed partial class GameLoader : BaseUI
{
    private const int MOST_DOTS = 5;

    public LoadType loadType = LoadType.Data;

    private int dots;

    public enum LoadType { Data, Sprites }

    public static GameLoader loader => Instance<GameLoader>.Required;

    public void loadGame()
    {
        Show();
        Run(loadCatalogue());
        Run(SpriteAtlasLoader.instance.load());
    }

    protected override void OnWake()
    {
        Instance<GameLoader>.Claim(this);
        if (Game.game.hasLoadedAssets) Owner.Active = false;
    }

    protected override void OnFrame()
    {
        float data = loadType == LoadType.Sprites ? 1 : GameData.data.getLoadProgress();
        float fill = progressBar.amount = (data + SpriteAtlasLoader.instance.getLoadProgress()) / 2;
        if (Game.game.hasLoadedAssets)
        {
            handOver();
            return;
        }

        progressBarText.Text = string.Create(CultureInfo.InvariantCulture,
            $"Loading{new string('.', dots)} {GameData.data.loadMessage} {fill * 100:F1}%");
        dots = (dots + 1) % (MOST_DOTS + 1);
    }

    // The catalogue lasts for the process, the renderer's palette only for a run.
    private static IEnumerator<Wait> loadCatalogue()
    {
        // Every window's text needs it, so a damaged font stops the start as any other file does.
        _ = Font.Default;
        var load = GameData.data.loadData();
        while (load.MoveNext()) yield return load.Current;
        DollPalette.upload();
    }

    private void handOver()
    {
        if (PolicyUI.isAccepted) SplashScreen.ui.Show();
        else PolicyUI.ui.Show();
        setOpen(false);
        Owner.Active = false;
    }
}
