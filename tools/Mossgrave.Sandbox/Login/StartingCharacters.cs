/*
 * Builds the two heroes that a login server starts with. Warrior and Mage each choose an id, looks
 * and worn gear, then pass the hero to Seasoned, which sets levels, money and tools and calls Pack
 * to fill the inventory and bank. Create makes new heroes at each call, so no two servers share
 * them.
 */
namespace Mossgrave.Sandbox;

/// <summary>The account's characters: far enough along, and carrying enough, to try everything at once.</summary>
internal static class StartingCharacters
{
    public static List<Hero> Create() => [Warrior(), Mage()];

    private static Hero Warrior()
    {
        var rowan = new Hero(1, "Rowan", PlayerClass.Warrior, new Looks(Skin: 3, Hair: 1, HairColor: 1, Eyes: 1));
        rowan.Wear("Iron Sword", "Oak Buckler", "Copper Helm", "Copper Cuirass", "Copper Greaves", "Leather Boots");
        return Seasoned(rowan, level: 12);
    }

    private static Hero Mage()
    {
        // The ids must differ, since the login server finds a character to enter or delete by id
        // alone.
        var wren = new Hero(2, "Wren", PlayerClass.Mage, new Looks(Skin: 1, Hair: 4, HairColor: 10, Eyes: 2));
        wren.Wear("Pine Staff", "Moonweave Hat", "Moonweave Robe", "Moonweave Leggings");
        wren.StaffLevel = StaffLevel.Gamemaster;
        return Seasoned(wren, level: 15);
    }

    private static Hero Seasoned(Hero hero, int level)
    {
        hero.Level = level;
        // Multiplying first matters: a need of 1000 gives 400, while 2 / 5 on its own is 0 in
        // whole numbers.
        hero.Experience = hero.ExperienceNeeded * 2 / 5;
        hero.UnspentTalentPoints = 5;
        hero.Gold = 2500;
        hero.Gems = 1200;
        foreach (SkillProgress skill in hero.Skills)
        {
            skill.Level = 5;
            skill.Experience = skill.ExperienceNeeded / 3;
        }

        hero.ToolBelt.Add(Pile.Of("Iron Pickaxe"));
        hero.ToolBelt.Add(Pile.Of("Iron Axe"));
        // The pony is put on first, because the call hands back the productID under which one is
        // recorded as owned.
        hero.OwnedProducts.Add(hero.WearCosmetic("Meadow Pony").productID, 1);
        Pack(hero);
        return hero;
    }

    private static void Pack(Hero hero)
    {
        Pile[] carried =
        [
            Pile.Of("Bread", 8), Pile.Of("Copper Ore", 14), Pile.Of("Iron Ore", 6), Pile.Of("Coal", 10), Pile.Of("Oak Log", 12),
            Pile.Of("Cotton", 9), Pile.Of("Wolf Hide", 4), Pile.Of("Slime Gel", 5), Pile.Of("Moonleaf Tonic", 3),
            Pile.Of("Copper Sword"), Pile.Of("Oak Shortbow"), Pile.Of("Hunting Spear"), Pile.Of("Apprentice Wand"),
            Pile.Of("Ranger's Hood"), Pile.Of("Copper Ring"), Pile.Of("Copper Pickaxe"),
        ];
        foreach (Pile pile in carried)
            hero.Inventory.Add(pile);

        hero.Bank.Add(Pile.Of("Pine Log", 20));
        hero.Bank.Add(Pile.Of("Gold Ore", 3));
    }
}
