/*
 * Picks the settings file from the command line or the program's folder and hands the launcher a
 * reader for it, whose result becomes the exit code.
 */
using System.CommandLine;
using Mossgrave.Client;
using Mossgrave.Desktop;

var settingsOption = new Option<string?>("--settings")
{
    Description = "The settings file. By default settings.json beside the program, if there is one.",
    HelpName = "FILE",
};
var command = new RootCommand("Mossgrave, an online role-playing game.") { settingsOption };
command.SetAction(options => Play(options.GetValue(settingsOption) ?? SettingsBesideProgram()));
return command.Parse(args).Invoke();

static int Play(string? settingsFile)
{
    try
    {
        // Run calls this reader itself and catches only PlatformException, so an
        // InvalidDataException thrown while reading ends up below.
        return Launcher.Run(() => settingsFile == null ? new ClientSettings() : ClientSettings.read(settingsFile));
    }
    catch (InvalidDataException failure)
    {
        return Launcher.Fail(failure.Message);
    }
}

static string? SettingsBesideProgram()
{
    var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
    // Null makes Play use a new ClientSettings.
    return File.Exists(path) ? path : null;
}
