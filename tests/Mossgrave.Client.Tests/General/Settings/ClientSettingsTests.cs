using System.Diagnostics;

namespace Mossgrave.Client.Tests;

public sealed class ClientSettingsTests : IDisposable
{
    private readonly string file = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());

    public void Dispose() => File.Delete(file);

    [Fact]
    public void What_a_file_leaves_out_has_its_default()
    {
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
        string said = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        string line = Assert.Single(said.TrimEnd().Split('\n'));
        Assert.Contains($"The settings file {file} cannot be used", line);
        Assert.Contains(reason, line);
        Assert.Equal(1, process.ExitCode);
    }
}
