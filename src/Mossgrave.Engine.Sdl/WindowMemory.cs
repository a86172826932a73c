namespace Mossgrave.Engine.Sdl;

/// <summary>How the player left the window, so that the next run opens it the same way. The size is in points.</summary>
internal readonly record struct WindowMemory(Resolution Size, bool IsFullScreen)
{
    private const string WidthKey = "windowWidth", HeightKey = "windowHeight", FullScreenKey = "windowFullScreen";

    public static WindowMemory Read(Preferences preferences) =>
        new(new Resolution(preferences.GetInt(WidthKey), preferences.GetInt(HeightKey)), preferences.GetInt(FullScreenKey) == 1);

    public void Save(Preferences preferences)
    {
        preferences.Set(WidthKey, Size.Width);
        preferences.Set(HeightKey, Size.Height);
        preferences.Set(FullScreenKey, IsFullScreen ? 1 : 0);
        preferences.Save();
    }
}
