namespace Mossgrave.Client;

/// <summary>One character of the account, as the login server lists it.</summary>
public sealed class CharacterInfo(int id)
{
    public int character_id = id;
    public string characterName = "New Character";
    public PlayerClass charClass;
    public int skinColor;
    public int hairType;
    public int hairColor;
    public int eyeColor;
    public int faceType;

    /// <summary>Item ids by <see cref="EquipmentType"/>; 0 or less is an empty slot.</summary>
    public int[] equipment = [];
    public Dictionary<EquipmentType, Dye> customDyes = [];
    public int level;
}
