namespace Mossgrave.Art;

/// <summary>Everything that the tool draws, by the name that selects it on the command line: that of its folder.</summary>
internal static class Artworks
{
    public static readonly Dictionary<string, Action<ContentWriter>> All = new()
    {
        ["creatures"] = Creatures.CreatureArt.Draw,
        ["effects"] = Effects.EffectArt.Draw,
        ["interface"] = Interface.InterfaceArt.Draw,
        ["items"] = Items.ItemArt.Draw,
        ["land"] = Land.LandArt.Draw,
        ["lettering"] = Lettering.FontArt.Draw,
        ["people"] = People.PeopleArt.Draw,
        ["sounds"] = Sounds.SoundArt.Draw,
        ["title"] = Title.TitleArt.Draw,
    };
}
