/*
 * Starts the sandbox servers in this process and, unless --serve is given, runs the game client
 * against them. The options are declared first, and the command's action then reads them: it
 * starts the servers, sets any refusal, starts the clock that ticks them, and ends in either Serve
 * or Launcher.Run. The exit code is 1 if the servers cannot start.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Mossgrave.Desktop;
using Mossgrave.Engine.Hosting;
using Mossgrave.Sandbox;

// A viewport lists everyone in view, and more than this would not fit in a frame.
const int LargestCrowd = 1000;
const int LongestLatency = 10_000;

var crowd = Number("--crowd", "N", LargestCrowd, "Adds this many passers-by.");
var latency = Number("--latency", "MS", LongestLatency, "Delays the link by this round trip.");
var port = Number("--port", "PORT", ushort.MaxValue, "The login server's port. By default any free one.");
var member = new Option<bool>("--member") { Description = "Makes the account a member's, with rewards waiting." };
var serve =
    new Option<bool>("--serve") { Description = "Starts only the servers, and prints the path of a file for --settings." };
var phone =
    new Option<string?>("--phone") { Description = "Runs the client as on a phone." }.AcceptOnlyFromAmong("android", "iphone");
var refuse = new Option<string?>("--refuse") { Description = "Turns every login away." }.AcceptOnlyFromAmong("ban", "version");

var command = new RootCommand("Runs Mossgrave against stand-in servers on this machine.")
{
    crowd, latency, port, member, serve, phone, refuse,
};
command.SetAction(given =>
{
    using SandboxServers? servers = Start(new SandboxOptions
    {
        Crowd = given.GetValue(crowd),
        Latency = given.GetValue(latency),
        Port = given.GetValue(port),
        Member = given.GetValue(member),
        RecordsRequests = false,
    });
    if (servers is null)
        return 1;

    // Refusals are set before the clock starts. Requests are answered only in a tick, so no login
    // can get in ahead of them.
    if (given.GetValue(refuse) == "version")
        servers.Login.MinimumVersion = new Version(99, 0);
    if (given.GetValue(refuse) == "ban")
        servers.Login.Ban = (DateTimeOffset.UtcNow.AddDays(3).ToUnixTimeMilliseconds(), "Picking the flowers");

    // Declared after the servers and so disposed before them: the ticking thread has ended by the
    // time the listeners close.
    using var clock = new RealTime(servers);
    if (given.GetValue(serve))
        return Serve(servers.Settings);

    // Without --phone this is null, so DialogsOn offers neither phone dialog and no phone is
    // described.
    Platform? posingAs = PhoneCalled(given.GetValue(phone));
    return Launcher.Run(
        () => servers.Settings, posingAs, servers.Identity.DialogsOn(posingAs), servers.Identity.Follow,
        started: posingAs is null ? null : DescribePhone);
});
return command.Parse(args).Invoke();

static SandboxServers? Start(SandboxOptions options)
{
    // A taken port surfaces as an IOException, which becomes a line on the error output and a null
    // that the action turns into exit code 1. Other exceptions pass through.
    try
    {
        return new SandboxServers(options);
    }
    catch (IOException failure)
    {
        Console.Error.WriteLine($"The sandbox cannot start. {failure.Message}");
        return null;
    }
}

// Only the path goes to the standard output, so that a script can take it from there.
static int Serve(ClientSettings settings)
{
    Log.Written += (level, line) => Console.Error.WriteLine($"{level}: {line}");
    DirectoryInfo folder = Directory.CreateTempSubdirectory("mossgrave-sandbox-");
    string file = Path.Combine(folder.FullName, "settings.json");
    // Written before the path is printed, so a script can open the file as soon as it reads the
    // line.
    settings.write(file);
    Console.WriteLine(file);
    Console.Error.WriteLine($"Serving until Ctrl+C. To play: dotnet run --project src/Mossgrave.Desktop -- --settings {file}");

    WaitForSignalToStop();
    folder.Delete(recursive: true);
    return 0;
}

// Blocks the calling thread until SIGINT or SIGTERM arrives; the handler only sets the event that
// this thread waits on.
static void WaitForSignalToStop()
{
    using var signalled = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    signalled.Wait();

    void Stop(PosixSignalContext signal)
    {
        // Cancels the signal's default action, which would end the process before Serve deletes
        // its folder and the servers are disposed.
        signal.Cancel = true;
        signalled.Set();
    }
}

// The parse finds a match because the option accepts only "android" and "iphone", and case is
// ignored.
static Platform? PhoneCalled(string? name) => name is null ? null : Enum.Parse<Platform>(name, ignoreCase: true);

// What the game is told, so that whoever tries a layout knows which phone and which notch it was laid out for.
static void DescribePhone()
{
    var display = Machine.Display;
    Console.Error.WriteLine(
        $"As on {Machine.Device.Platform}: a screen of {display.Size.Width} x {display.Size.Height} pixels, "
        + $"and a safe area of {display.SafeArea}.");
}

static Option<int> Number(string name, string helpName, int most, string description) => new(name)
{
    HelpName = helpName,
    Description = description,
    CustomParser = given =>
    {
        // Text that is no number, or overflows an int, fails the parse. For --port, 65535 passes
        // while 65536 and -1 add an error, which keeps the action from running.
        if (!int.TryParse(given.Tokens[0].Value, out int value) || value < 0 || value > most)
            given.AddError($"{name} takes a number from 0 to {most}.");
        return value;
    },
};
