namespace Mossgrave.Client;

/// <summary>How the creation window presents a class.</summary>
public sealed record ClassIntroduction(string description, string weapon)
{
    /// <summary>The item ids that the preview wears. What a new character really gets is up to the server.</summary>
    public int[] outfit =>
    [
        .. GameData.data.items
            .Where(each => each.Value.name is "Traveller's Tunic" or "Traveller's Trousers" || each.Value.name == weapon)
            .Select(each => each.Key),
    ];

    public static ClassIntroduction of(PlayerClass playerClass) => playerClass switch
    {
        PlayerClass.Rogue => new("Quick and sly. Rogues strike unseen, and are gone before the answer comes.", "Copper Dagger"),
        PlayerClass.Priest =>
            new("Gentle, until provoked. Priests mend their friends and burn the restless dead.", "Apprentice Wand"),
        PlayerClass.Mage => new("Frail but fearsome. Mages call down fire and frost from a safe distance.", "Pine Staff"),
        _ => new("Stout and stubborn. Warriors wade into the thick of a fight and hold the line.", "Copper Sword"),
    };
}
