/*
 * Turns a creation request into a new hero in the account's list, or into a refusal that names the
 * reason. Answer reads the name and has Objection judge it; only an accepted name leads to reading
 * the looks, dressing the hero in Outfit and adding it to the list. LoginServer passes its own
 * Characters, so the hero appears in the next login reply.
 */
namespace Mossgrave.Sandbox;

/// <summary>Makes a character of level 1, or says why not.</summary>
internal static class CharacterCreation
{
    private const int LongestName = 12;
    private const int MostCharacters = 5;

    public static Message Answer(Request request, List<Hero> characters)
    {
        string name = request.Text();
        if (Objection(name, characters) is { } objection)
            return Reply.No(objection).For(UIType.CHARACTER_CREATE);

        // Each read takes the next byte of the request, so the order is fixed: class, skin, face,
        // hair, hair colour, eyes.
        var playerClass = (PlayerClass)request.Byte();
        (int skin, int face) = (request.Byte(), request.Byte());
        var looks = new Looks(skin, Hair: request.Byte(), HairColor: request.Byte(), Eyes: request.Byte()) { Face = face };
        // The id is one above the highest in use: 1 and 2 give 3, and an empty list counts as 0
        // and gives 1.
        var hero =
            new Hero(characters.Select(each => each.Id).DefaultIfEmpty().Max() + 1, name, playerClass, looks) { Level = 1 };
        Outfit(hero);
        characters.Add(hero);

        return new Message(PacketType.CHARACTED_CREATED).Int(hero.Id).Text(name).Byte((int)playerClass)
            .Byte(face).Byte(skin).Byte(looks.Hair).Byte(looks.HairColor).Byte(looks.Eyes)
            .Byte(hero.Equipment.Count).Each(hero.Equipment, (to, worn) => to.Int(worn.ItemId));
    }

    /// <summary>
    /// The first objection found wins, and null means none. Case is ignored among names, so "rowan"
    /// is taken while "Rowan" exists.
    /// </summary>
    private static string? Objection(string name, List<Hero> characters) =>
        characters.Count >= MostCharacters ? "There is no room for another character."
        : name.Length > LongestName ? $"A name has at most {LongestName} letters."
        : !name.All(char.IsAsciiLetter) ? "A name has only letters."
        : characters.Exists(hero => hero.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) ? "That name is taken."
        : null;

    private static void Outfit(Hero hero)
    {
        // The class decides only the weapon; one that is not named here gets the sword.
        hero.Wear("Traveller's Tunic", "Traveller's Trousers", hero.Class switch
        {
            PlayerClass.Rogue => "Copper Dagger",
            PlayerClass.Priest => "Apprentice Wand",
            PlayerClass.Mage => "Pine Staff",
            _ => "Copper Sword",
        });
        hero.ToolBelt.Add(Pile.Of("Copper Pickaxe"));
        hero.ToolBelt.Add(Pile.Of("Copper Axe"));
        hero.Inventory.Add(Pile.Of("Bread", 5));
        (hero.Gold, hero.Gems) = (100, 300);
    }
}
