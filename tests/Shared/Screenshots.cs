using Mossgrave.Engine.Sdl;

namespace Mossgrave.Testing;

/// <summary>Pictures for people to look at, written to <c>artifacts/screens</c>.</summary>
/// <remarks>
/// The shards of a run write side by side into the same folder, so each name is claimed for one test a run, and a second
/// test that asks for it fails instead of overwriting the first one's picture.
/// </remarks>
public static class Screenshots
{
    private static readonly string Folder = Path.Combine(Repository.Root, "artifacts", "screens");

    private static readonly Lazy<string> Claims = new(() =>
    {
        var all = Directory.CreateDirectory(Path.Combine(Folder, ".claims"));
        foreach (var finished in all.GetDirectories().Where(run => !TestSession.IsRunning(run.Name)))
        {
            try
            {
                finished.Delete(recursive: true);
            }
            catch (IOException)
            {
                // Another process of this run is clearing it too.
            }
        }
        return Path.Combine(all.FullName, TestSession.Id);
    });

    /// <summary>Saves the last frame of the current run. Does nothing on a machine without OpenGL, unless it is CI.</summary>
    public static void Save(string name)
    {
        if (RenderFactAttribute.SkipReason == null)
            Save(name, OffscreenRenderer.Capture());
    }

    public static void Save(string name, Bitmap picture)
    {
        Claim(name);
        picture.SavePng(Path.Combine(Folder, $"{name}.png"));
    }

    /// <summary>Fails unless no other test of this run has written this name.</summary>
    public static void Claim(string name) =>
        Claim(name, ShardedTestFramework.CurrentTest ?? $"process {Environment.ProcessId}");

    public static void Claim(string name, string writer)
    {
        // Made each time, in case a process that took this run for a finished one has just cleared it away.
        string claim = Path.Combine(Directory.CreateDirectory(Claims.Value).FullName, name);
        string offer = claim + "." + Environment.ProcessId;
        File.WriteAllText(offer, writer);
        try
        {
            // A move that may not overwrite is taken by one process only.
            File.Move(offer, claim, overwrite: false);
        }
        catch (IOException) when (File.Exists(claim))
        {
            File.Delete(offer);
            string owner = File.ReadAllText(claim);
            if (owner != writer) Assert.Fail($"Screenshot \"{name}\" is written by two tests in one run: {owner}, and {writer}.");
        }
    }
}
