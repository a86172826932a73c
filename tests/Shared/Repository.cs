/*
 * Finds the checkout by walking up from the running binaries to the nearest folder that holds
 * Mossgrave.slnx.
 */
namespace Mossgrave.Testing;

/// <summary>The checkout from which the running tests were built.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Mossgrave.slnx")))
            folder = folder.Parent;
        // Without such a folder the walk ends in null, and the binaries' folder serves.
        return folder?.FullName ?? AppContext.BaseDirectory;
    }
}
