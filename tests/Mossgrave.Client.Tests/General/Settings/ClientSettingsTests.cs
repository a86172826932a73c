/*
 * Checks how the client's settings file is read, written, bounded and refused. Most tests write a
 * small JSON text to a temporary file and read it back through ClientSettings.read. The length
 * test gets its cases from Texts, which walks the properties of the settings types by reflection
 * through TextsOf. The last test starts the desktop program as a process of its own, to see the
 * message and exit code that a user would get.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mossgrave.Client.Tests;

public sealed class ClientSettingsTests : IDisposable
{
    /// <summary>
    /// Only a path, since GetRandomFileName creates nothing. File.Delete accepts a missing file, so
    /// Dispose also works for the case that never writes one.
    /// </summary>
    private readonly string file = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());

    public void Dispose() => File.Delete(file);

    [Fact]
    public void What_a_file_leaves_out_has_its_default()
    {
        // The comma before the closing bracket and the comment are not strict JSON, but must be
        // accepted in a file that people edit by hand.
        File.WriteAllText(file, """{ "loginServers": [{ "host": "a" }, { "host": "b", "port": 7 },], /* hand-edited */ }""");

        var settings = ClientSettings.read(file);

        Assert.Equal([new("a", 5003), new("b", 7)], settings.loginServers);
        Assert.Equal((true, "1.0.0", ""), (settings.networkPlay, settings.version, settings.signIn.clientId));
    }

    [Fact]
    public void The_file_that_the_sandbox_serves_is_read_as_it_was_written()
    {
        using var servers = new SandboxServers();
        ClientSettings served = servers.Settings;
        served.write(file);

        var read = ClientSettings.read(file);

        Assert.Equal(served.loginServers, read.loginServers);
        Assert.Equal(served.links, read.links);
        Assert.Equal(
            (served.signIn.tokenEndpoint, served.signIn.clientSecret, served.signIn.identityApiKey),
            (read.signIn.tokenEndpoint, read.signIn.clientSecret, read.signIn.identityApiKey));
    }

    public static TheoryData<string, string> Texts()
    {
        var texts = new TheoryData<string, string>();
        foreach (var (path, name) in TextsOf(typeof(ClientSettings), [], null)) texts.Add(string.Join('.', path), name);
        return texts;
    }

    // Found by their type, so that a text added to any part of the file is bounded too.
    [Theory]
    [MemberData(nameof(Texts))]
    public void Every_text_of_the_file_is_bounded_and_named_when_too_long(string path, string name)
    {
        // The text is one character over the limit and is wrapped from the inside out. For
        // loginServers.[].host that gives an object with host, then an array, then an object with
        // loginServers.
        JsonNode entry = new string('x', ClientSettings.LONGEST_TEXT + 1);
        foreach (string step in path.Split('.').Reverse())
            entry = step == "[]" ? new JsonArray(entry) : new JsonObject { [step] = entry };
        File.WriteAllText(file, entry.ToJsonString());

        var refusal = Assert.Throws<InvalidDataException>(() => ClientSettings.read(file));

        Assert.Contains($"\"{name}\" is longer than", refusal.Message);
    }

    /// <summary>
    /// A null text stands for a file that does not exist. The long version has 33 characters, one
    /// more than its limit of 32, and LONG is replaced by three million characters when the test
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("null", "no settings")]
    [InlineData("{\n\"version\": ", "LineNumber")]
    [InlineData("""{ "localplay": true }""", "localplay")]
    [InlineData("""{ "links": null }""", "links")]
    [InlineData("""{ "loginServers": [] }""", "is empty")]
    [InlineData("""{ "loginServers": [null] }""", "needs a host")]
    [InlineData("""{ "loginServers": [{ "host": "a", "port": 65536 }] }""", "port")]
    [InlineData("""{ "version": "123456789.123456789.123456789.123" }""", "\"version\" is longer than 32")]
    [InlineData("""{ "signIn": { "clientId": "LONG" } }""", "\"signIn.clientId\" is longer than 2048")]
    public async Task An_unusable_file_stops_the_program_with_one_line_that_says_why(string? text, string reason)
    {
        if (text is not null) File.WriteAllText(file, text.Replace("LONG", new string('x', 3_000_000)));
        string program = Path.Combine(AppContext.BaseDirectory, "Mossgrave.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--settings", file]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "none"; // a file that is wrongly accepted must not open a window and wait

        using var process = Assert.IsType<Process>(Process.Start(start));
        // The output is read to its end before waiting for the exit. The other way round, a long
        // message could fill the pipe and leave both processes waiting for each other.
        string said = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        // Assert.Single rules out a stack trace or a second message beside the one line.
        string line = Assert.Single(said.TrimEnd().Split('\n'));
        Assert.Contains($"The settings file {file} cannot be used", line);
        Assert.Contains(reason, line);
        Assert.Equal(1, process.ExitCode);
    }

    /// <summary>Where each text of the file lies, and the name by which a refusal knows it: a list's, for its entries.</summary>
    private static IEnumerable<(string[] Path, string Name)> TextsOf(Type type, string[] path, string? name)
    {
        // The name stays null until a list is met and is then fixed to the path of that list, so a
        // host is reported as loginServers, while signIn.clientId keeps its own path.
        foreach (var property in type.GetProperties())
        {
            string[] at = [.. path, property.Name];
            Type kind = property.PropertyType;
            // Texts end the walk, lists are entered by a step written [] and classes of the same
            // namespace by their property. Other types, such as numbers, yield nothing.
            if (kind == typeof(string))
                yield return (at, name ?? string.Join('.', at));
            else if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(IReadOnlyList<>))
                foreach (var text in TextsOf(kind.GetGenericArguments()[0], [.. at, "[]"], name ?? string.Join('.', at)))
                    yield return text;
            else if (kind.IsClass && kind.Namespace == type.Namespace)
                foreach (var text in TextsOf(kind, at, name))
                    yield return text;
        }
    }
}
