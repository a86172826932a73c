using System.Text.RegularExpressions;

namespace Mossgrave.Client.Tests;

/// <summary>
/// Whatever the client's source spells out by name is in the content, also on paths that no playtest takes. Names that are
/// put together at run time (states of players and NPCs, NPC templates, effects) are tried by those classes' tests.
/// </summary>
public sealed class NamesInCodeRulesTests
{
    /// <summary>
    /// A call, up to the quoted name that it is given, and what stands before such a name in the list of all names.
    /// </summary>
    public static TheoryData<string, string> Calls => new()
    {
        { @"\bplay(?:Sound|Music|IndependentSound)\(|\bplaySoundOnObject\([\w.?]+, ", "sound " },
        { @"(?<!Content\.|Atlas\.)\b(?:Sprite|Icon|IconButton|IconText|MenuButton|getUISprite)\(", "sprite ui/" },
        { @"\bPlateSkin\.sprite\(", "sprite ui/plate-" },
        { @"\bTitleLook\.sprite\(", "sprite title/" },
        { @"\bFrames\(", "sheet " },
        { @"\bAnimator\.Load\(", "animator " },
        { @"\banimator\.Play\(", "state " },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_name_in_the_source_is_in_the_content(string call, string kind)
    {
        using var offences = new Offences();
        var known = NamesInContent().ToHashSet();
        var pattern = new Regex($"(?:{call})\"([^\"]+)\"[,)]");
        var uses = Directory
            .GetFiles(Path.Combine(Repository.Root, "src", "Mossgrave.Client"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)).Select(match => (file, name: match.Groups[1].Value)))
            .ToList();

        Assert.NotEmpty(uses);
        foreach (var (file, name) in uses)
            offences.Unless(known.Contains(kind + name), $"{Path.GetFileName(file)} asks for the unknown {kind}{name}.");
    }

    private static IEnumerable<string> NamesInContent()
    {
        foreach (var sound in SoundBank.LoadAll(Content.Folder).SelectMany(bank => bank.Events))
            yield return $"sound {Path.GetFileName(sound.Path)}";

        foreach (var folder in new DirectoryInfo(Content.PathOf("atlases")).GetDirectories())
        {
            foreach (var sprite in Content.Atlas(folder.Name).Sprites)
            {
                yield return $"sprite {folder.Name}/{sprite.Name}";
                if (sprite.Name is [.. var sheet, '_', '0']) yield return $"sheet {sheet}";
            }
        }

        foreach (string file in Directory.GetFiles(Content.PathOf("animators"), "*.json"))
        {
            string animator = Path.GetFileNameWithoutExtension(file);
            yield return $"animator {animator}";
            foreach (string state in AnimationSet.Load(animator).StateNames) yield return $"state {state}";
        }
    }
}
