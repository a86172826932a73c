/*
 * Draws the named artworks, or every one when no name is given, into the checkout's content
 * folder, or with --check only compares, and exits with 0 for success, 1 for faults or no checkout
 * and 2 for an unknown name.
 */
using Mossgrave.Art;

// Matches only when --check is the sole argument; beside a name it is looked up as an artwork.
bool checks = args is ["--check"];
if (!checks && args.Except(Artworks.All.Keys).Any())
{
    Console.Error.WriteLine(
        $"Draws the game's content. Name any of these, or none for all: {string.Join(", ", Artworks.All.Keys)}");
    Console.Error.WriteLine("With --check it writes nothing, and says where the content differs from what it would draw.");
    return 2;
}

// The search climbs from the tool's own folder, so the working directory does not matter.
var folder = new DirectoryInfo(AppContext.BaseDirectory);
while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Mossgrave.slnx"))) folder = folder.Parent;
if (folder is null)
{
    Console.Error.WriteLine("This tool must be run from a checkout of Mossgrave.");
    return 1;
}

string root = Path.Combine(folder.FullName, "content");
if (checks)
{
    string[] faults = ContentCheck.Faults(root);
    Console.WriteLine(faults.Length > 0 ? string.Join('\n', faults) : "The content is what the tool draws.");
    return faults.Length > 0 ? 1 : 0;
}

var content = new ContentWriter(root);
foreach (string name in args.Length > 0 ? args : [.. Artworks.All.Keys])
{
    Artworks.All[name](content);
    Console.WriteLine($"Drew {name}.");
}
return 0;
