namespace Mossgrave.Testing;

/// <summary>Which run of the tests this process belongs to, so that the processes of one run know each other.</summary>
/// <remarks>
/// On Linux a run is the outermost <c>dotnet</c> process above this one, as <c>dotnet test</c> is to all of its shards; the
/// id is its process id and start time, which no later process shares. Elsewhere each process is a run of its own.
/// </remarks>
public static class TestSession
{
    public static string Id { get; } = Find();

    /// <summary>Whether the run with this id is still going.</summary>
    public static bool IsRunning(string id) =>
        int.TryParse(id.Split('-')[0], out int pid) && (Identify(pid) == id || (pid == Environment.ProcessId && id == $"{pid}"));

    private static string Find()
    {
        string id = Identify(Environment.ProcessId) ?? $"{Environment.ProcessId}";
        for (int pid = Environment.ProcessId; Parent(pid) is int parent and > 1; pid = parent)
            if (IsDotnet(parent) && Identify(parent) is string above) id = above;
        return id;
    }

    private static string[]? Stat(int pid)
    {
        try
        {
            // The command's name is in brackets and may hold spaces, so the fields are counted from after it.
            string stat = File.ReadAllText($"/proc/{pid}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static int? Parent(int pid) => Stat(pid) is { } fields ? int.Parse(fields[1]) : null;

    private static string? Identify(int pid) => Stat(pid) is { } fields ? $"{pid}-{fields[19]}" : null;

    private static bool IsDotnet(int pid)
    {
        try
        {
            string command = File.ReadAllText($"/proc/{pid}/cmdline").Split('\0')[0];
            return Path.GetFileNameWithoutExtension(command) == "dotnet";
        }
        catch (IOException)
        {
            return false;
        }
    }
}
