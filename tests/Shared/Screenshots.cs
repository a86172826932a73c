using Mossgrave.Engine.Sdl;

namespace Mossgrave.Testing;

/// <summary>Pictures for people to look at, written to <c>artifacts/screens</c>.</summary>
public static class Screenshots
{
    /// <summary>Saves the last frame of the current run. Does nothing on a machine without OpenGL, unless it is CI.</summary>
    public static void Save(string name)
    {
        if (RenderFactAttribute.SkipReason == null)
            Save(name, OffscreenRenderer.Capture());
    }

    public static void Save(string name, Bitmap picture)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "screens"));
        picture.SavePng(Path.Combine(folder.FullName, $"{name}.png"));
    }
}
