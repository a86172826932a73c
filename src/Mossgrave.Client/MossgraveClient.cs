namespace Mossgrave.Client;

/// <summary>The client's front door.</summary>
public static class MossgraveClient
{
    /// <summary>Puts the game on the current runtime; its next frame opens the title.</summary>
    public static void start(ClientSettings settings, NativeDialogs? dialogs = null)
    {
        Stage.Define(TitleScene.NAME, () => TitleScene.build(settings, dialogs ?? new NativeDialogs()));
        Stage.Define(MapScene.NAME, MapScene.build);
        Stage.Load(TitleScene.NAME);
    }
}
