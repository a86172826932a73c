namespace Mossgrave.Sandbox;

/// <summary>A character of the account: an avatar with all that only its own player knows. It outlasts a visit.</summary>
public sealed class Hero : Avatar
{
    private const int ExperiencePerLevel = 100;
    private const int InventorySlots = 48;
    private const int BankSlots = 96;
    private const int ToolSlots = 3;

    public Hero(int id, string name, PlayerClass playerClass, Looks looks) : base(id, name, looks)
    {
        Class = playerClass;
        Abilities = AbilityCharges.Of(playerClass);
        Inventory = new ItemContainer(InventorySlots, () => UnsentContainers.Add(ContainerType.Inventory));
        Bank = new ItemContainer(BankSlots, () => UnsentContainers.Add(ContainerType.Bank));
        ToolBelt = new ItemContainer(ToolSlots, () => UnsentContainers.Add(ContainerType.ToolBelt));
    }

    public PlayerClass Class { get; }

    /// <summary>Gained since the last level.</summary>
    public int Experience { get; set; }

    public int ExperienceNeeded => Level * ExperiencePerLevel;

    /// <summary>In the order of <see cref="Skill"/>.</summary>
    public IReadOnlyList<SkillProgress> Skills { get; } = [.. Enum.GetValues<Skill>().Select(skill => new SkillProgress(skill))];

    /// <summary>In the order of <see cref="Talent"/>.</summary>
    public IReadOnlyList<TalentPoints> Talents { get; } = [.. Enum.GetValues<Talent>().Select(StartingPoints)];

    public int UnspentTalentPoints { get; set; }

    public List<AbilityCharges> Abilities { get; }

    public bool HasNewRewards { get; set; }

    /// <summary>The containers and the currencies reach the client by themselves whenever they change.</summary>
    public ItemContainer Inventory { get; }

    public ItemContainer Bank { get; }

    public ItemContainer ToolBelt { get; }

    public long Gold { get; set; }

    public int Gems { get; set; }

    /// <summary>How many of each product; send <see cref="OwnedProductsMessage"/> after a change.</summary>
    public Dictionary<int, int> OwnedProducts { get; } = [];

    /// <summary>Until it has, the character has no position and appears at the spawn.</summary>
    internal bool HasEnteredWorld { get; set; }

    internal SortedSet<ContainerType> UnsentContainers { get; } = [];

    /// <summary>Null for a container that is not the character's own.</summary>
    public ItemContainer? Container(ContainerType type) => type switch
    {
        ContainerType.Inventory => Inventory,
        ContainerType.Bank => Bank,
        ContainerType.Equipment => Equipment,
        ContainerType.ToolBelt => ToolBelt,
        _ => null,
    };

    /// <summary>Gold goes into the purse and all else into the inventory. False when there is no room.</summary>
    public bool Receive(Pile pile)
    {
        if (pile.Item.itemType != ItemType.Gold)
            return Inventory.Add(pile);

        Gold += pile.Count;
        return true;
    }

    /// <summary>By the rule that the client also applies: the health talent plus what is worn.</summary>
    public void RefreshMaxHealth()
    {
        bool wasUnhurt = Health >= MaxHealth;
        MaxHealth = Talents[(int)Talent.HEALTH].Value
            + Equipment.Where(worn => !worn.IsEmpty).Sum(worn => Math.Max(0, (worn.Item as EquipmentItem)?.health ?? 0));
        Health = wasUnhurt ? MaxHealth : Math.Min(Health, MaxHealth);
    }

    /// <summary>Writes the experience and the level, as both the spawn and an update carry them.</summary>
    public void WriteExperience(Message message) => message.Experience(Experience, ExperienceNeeded).Byte(Level - 1);

    /// <summary>Writes every talent and the unspent points, as both the spawn and an update carry them.</summary>
    public void WriteTalents(Message message) =>
        message.Byte(Talents.Count).Each(Talents, (to, talent) => talent.Write(to)).Short(UnspentTalentPoints);

    public Message OwnedProductsMessage() => new Message(PacketType.UPDATE_OWNED_ITEMS)
        .Int(OwnedProducts.Count).Each(OwnedProducts, (to, owned) => to.Int(owned.Key).Byte(owned.Value));

    protected override void OnEquipmentChanged()
    {
        base.OnEquipmentChanged();
        RefreshMaxHealth();
    }

    private static TalentPoints StartingPoints(Talent talent) =>
        talent == Talent.HEALTH ? new(basePoints: 10, valuePerPoint: 10) : new(basePoints: 0, valuePerPoint: 1);
}
