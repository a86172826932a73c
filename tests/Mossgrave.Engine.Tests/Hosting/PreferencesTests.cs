/*
 * Writes and reads preferences in a temporary folder made for each test and checks values,
 * defaults and the files that are left behind.
 */
namespace Mossgrave.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Saved_values_are_there_on_the_next_run()
    {
        var first = new Preferences(FilePath);
        first.Set("zoom", 3);
        first.Set("user", "Åsa");
        first.Save();

        var second = new Preferences(FilePath);
        // The last read asks for a string as a number and gets the given default.
        Assert.Equal((3, "Åsa", 7), (second.GetInt("zoom"), second.GetString("user"), second.GetInt("user", 7)));
        Assert.Single(folder.GetFiles());
    }

    [Theory]
    [InlineData("{\"zoom\": 3")]
    [InlineData("[]")]
    [InlineData("{\"zoom\": 3, \"zoom\": 4}")]
    public void A_damaged_file_is_set_aside(string text)
    {
        // Cut short, not an object, or with a repeated key: each of these counts as damage.
        File.WriteAllText(FilePath, text);

        Assert.Equal(2, new Preferences(FilePath).GetInt("zoom", 2));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void Values_that_cannot_take_the_files_place_leave_no_draft_behind()
    {
        // A folder at the file's path keeps Save from writing there; it must neither throw nor
        // leave a second entry.
        Directory.CreateDirectory(FilePath);
        var preferences = new Preferences(FilePath);
        preferences.Set("zoom", 3);

        preferences.Save();
        Assert.Equal(["preferences.json"], folder.GetFileSystemInfos().Select(entry => entry.Name));
    }
}
