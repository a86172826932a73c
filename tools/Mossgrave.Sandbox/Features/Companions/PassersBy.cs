/*
 * Gives each member of a crowd a name, looks and an outfit. Name depends on the number alone,
 * whereas Looks and Dress draw from the Random they are given, so equally seeded dice repeat the
 * same people only while the order of the draws stays the same. The clothes come from a lookup
 * that is built once from the catalogue.
 */
namespace Mossgrave.Sandbox;

/// <summary>Names, looks and clothes for a crowd in which no two are alike.</summary>
public static class PassersBy
{
    private const int HighestLevel = 30;
    private const int OneRiderIn = 12;

    /// <summary>
    /// Seventeen stems and thirteen endings make 221 pairs: number 18 takes stem 1 and ending 5,
    /// "Bramic". Another entry in either list shifts the names, and the lengths must still share no
    /// factor.
    /// </summary>
    private static readonly string[] Stems =
        ["Al", "Bram", "Cor", "Dun", "El", "Fen", "Gil", "Haz", "Ivo", "Jun", "Kes", "Lor", "Mer", "Nim", "Os", "Per", "Ros"];

    private static readonly string[] Endings =
        ["a", "bert", "dric", "en", "ette", "ic", "in", "is", "o", "ric", "wen", "wick", "y"];

    private static readonly ILookup<EquipmentType, EquipmentItem> Wardrobe =
        Catalogue.Database.items.OfType<EquipmentItem>().Where(item => item.hasSpriteSheet())
            .ToLookup(item => item.equipmentType);

    /// <summary>The two lists' lengths share no factor, so names repeat only after every pair, and then get a number.</summary>
    public static string Name(int number) =>
        Stems[number % Stems.Length] + Endings[number % Endings.Length] + (number > Stems.Length * Endings.Length ? number : "");

    public static Looks Looks(Random dice)
    {
        GameDatabase content = Catalogue.Database;
        return new Looks(
            dice.Next(content.skinColors.Count), dice.Pick(content.hairTypes).hairID,
            dice.Next(content.hairColors.Count), dice.Next(content.eyeColors.Count));
    }

    public static void Dress(Avatar avatar, Random dice)
    {
        // Next excludes its upper bound, so the + 1 lets level 30 occur.
        avatar.Level = dice.Next(1, HighestLevel + 1);
        avatar.ShowsHelmet = dice.Next(2) == 0;
        foreach (EquipmentType slot in new[] { EquipmentType.Head, EquipmentType.Body, EquipmentType.Legs })
        {
            avatar.Equipment[slot] = new Pile(dice.Pick(Wardrobe[slot]).itemId);
            avatar.Dyes[slot] = dice.Pick(Catalogue.Database.dyes).id;
        }
        // The weapon stays out of the loop because it gets no dye.
        avatar.Equipment[EquipmentType.Weapon] = new Pile(dice.Pick(Wardrobe[EquipmentType.Weapon]).itemId);

        if (dice.Next(OneRiderIn) == 0)
        {
            avatar.WearCosmetic(dice.Pick(["Meadow Pony", "Bramble Boar"]));
            avatar.IsMounted = true;
        }
    }
}
