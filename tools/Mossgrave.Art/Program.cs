using Mossgrave.Art;

if (args.Except(Artworks.All.Keys).Any())
{
    Console.Error.WriteLine($"Draws the game's content. Name any of these, or none for all: {string.Join(", ", Artworks.All.Keys)}");
    return 2;
}

var folder = new DirectoryInfo(AppContext.BaseDirectory);
while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Mossgrave.slnx"))) folder = folder.Parent;
if (folder is null)
{
    Console.Error.WriteLine("This tool must be run from a checkout of Mossgrave.");
    return 1;
}

var content = new ContentWriter(Path.Combine(folder.FullName, "content"));
foreach (string name in args.Length > 0 ? args : [.. Artworks.All.Keys])
{
    Artworks.All[name](content);
    Console.WriteLine($"Drew {name}.");
}
return 0;
