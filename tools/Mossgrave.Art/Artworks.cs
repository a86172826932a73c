namespace Mossgrave.Art;

/// <summary>Everything that the tool draws, by the name that selects it on the command line.</summary>
internal static class Artworks
{
    public static readonly Dictionary<string, Action<ContentWriter>> All = new()
    {
        ["people"] = People.PeopleArt.Draw,
        ["creatures"] = Creatures.CreatureArt.Draw,
        ["effects"] = Effects.EffectArt.Draw,
        ["items"] = ItemArt.Draw,
        ["land"] = Land.LandArt.Draw,
        ["sheet"] = SheetArt.Draw,
        ["products"] = ProductArt.Draw,
        ["title"] = Title.TitleArt.Draw,
        ["gems"] = GemShopArt.Draw,
        ["font"] = Lettering.FontArt.Draw,
        ["ui"] = Interface.InterfaceArt.Draw,
        ["sounds"] = Sounds.SoundArtwork.Draw,
        ["plates"] = PlateArt.Draw,
        ["hud"] = Hud.HudArt.Draw,
        ["chat"] = Social.ChatArt.Draw,
        ["guilds"] = Social.GuildArt.Draw,
    };
}
