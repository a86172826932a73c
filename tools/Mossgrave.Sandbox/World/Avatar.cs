/*
 * Holds the visible state of a player character and writes it into viewports as groups of fields.
 * Setters and the callbacks of the slot containers mark a group in Unsent; WriteEntry then sends a
 * mask followed by the marked groups. It leaves Unsent as it is, so clearing that is up to the
 * caller. A subclass can extend OnEquipmentChanged to react to what is worn.
 */
namespace Mossgrave.Sandbox;

/// <summary>A player character as others see it: the player's own, or a scripted one.</summary>
public class Avatar : Actor
{
    /// <summary>No guild, party, dye or cosmetic.</summary>
    public const int None = -1;

    private const int SlotCount = 11;
    /// <summary>
    /// Has ABSOLUTE_POSITION in place of POSITION, so an avatar new in view appears on its spot
    /// instead of gliding there.
    /// </summary>
    private const Changes Everything = Changes.ABSOLUTE_POSITION | Changes.DIRECTION | Changes.EQUIPMENT | Changes.NAME
        | Changes.GUILD | Changes.PARTY | Changes.STATUS | Changes.APPEARANCE | Changes.COSMETICS | Changes.HELMET_VISIBILITY;

    public Avatar(int id, string name, Looks looks) : base(id, name)
    {
        Looks = looks;
        // The callback is virtual, so a subclass's override also runs for changes to this
        // container.
        Equipment = new ItemContainer(SlotCount, OnEquipmentChanged);
        Dyes = new Slots<int>(SlotCount, None, () => Unsent |= Changes.EQUIPMENT);
        Cosmetics = new Slots<int>(SlotCount, None, () => Unsent |= Changes.COSMETICS);
    }

    public override EntityType Kind => EntityType.PLAYER;

    public ItemContainer Equipment { get; }

    /// <summary>Dye ids by equipment slot.</summary>
    public Slots<int> Dyes { get; }

    /// <summary>Product ids by equipment slot.</summary>
    public Slots<int> Cosmetics { get; }

    public Looks Looks { get; set => Change(ref field, value, Changes.APPEARANCE); }

    public StaffLevel StaffLevel { get; set => Change(ref field, value, Changes.NAME); }

    public Membership Membership { get; set => Change(ref field, value, Changes.NAME); }

    public int GuildId { get; set => Change(ref field, value, Changes.GUILD); } = None;

    public string GuildName { get; set => Change(ref field, value, Changes.GUILD); } = "";

    public int PartyId { get; set => Change(ref field, value, Changes.PARTY); } = None;

    public bool IsPartyLeader { get; set => Change(ref field, value, Changes.PARTY); }

    public bool ShowsHelmet { get; set => Change(ref field, value, Changes.HELMET_VISIBILITY); } = true;

    /// <summary>Whoever has the avatar in view already learns of a change from <see cref="World.SetMounted"/>.</summary>
    public bool IsMounted { get; internal set; }

    public bool HasMount => Cosmetics[EquipmentType.Mount] != None;

    /// <summary>The number of the last movement step that was applied.</summary>
    public int LastStep { get; set; }

    /// <summary>Puts on items of the catalogue, each in its own slot.</summary>
    public void Wear(params string[] itemNames)
    {
        // The cast throws for a catalogue item that is not equipment. Of two items for the same
        // slot, the later one stays.
        foreach (EquipmentItem item in itemNames.Select(Catalogue.Item).Cast<EquipmentItem>())
            Equipment[item.equipmentType] = new Pile(item.itemId);
    }

    public CosmeticItem WearCosmetic(string name)
    {
        CosmeticItem cosmetic = Catalogue.Cosmetic(name);
        Cosmetics[cosmetic.equipmentType] = cosmetic.productID;
        return cosmetic;
    }

    /// <summary>The message that ends whatever <see cref="Actor.Acting"/> began.</summary>
    public Message Resting() => new Message(PacketType.RESET_ANIMATION).Int(Id);

    internal override void WriteEntry(Message viewport, bool isNew)
    {
        // A change of level marks STATUS and INFO, but an avatar's entry has no INFO group, so
        // that bit must not reach the mask. A level change alone thus goes out as STATUS.
        Changes groups = isNew ? Everything : Unsent & ~Changes.INFO;
        // The mask tells the reader which groups follow. They carry no markers of their own, so
        // the order of the blocks below is part of the format.
        viewport.Int(Id).Int(LastStep).Int((int)groups);
        // Teleport marks both flags, yet the point is written only once; the mask tells the two
        // kinds of move apart.
        if ((groups & (Changes.POSITION | Changes.ABSOLUTE_POSITION)) != 0)
            viewport.Point(Position);
        if (groups.HasFlag(Changes.DIRECTION))
            viewport.Byte((int)Facing);
        if (groups.HasFlag(Changes.EQUIPMENT))
            WriteEquipment(viewport);
        if (groups.HasFlag(Changes.NAME))
            viewport.Byte((int)StaffLevel).Byte((int)Membership).Text(Name);
        if (groups.HasFlag(Changes.GUILD))
            WriteGuild(viewport);
        if (groups.HasFlag(Changes.PARTY))
            WriteParty(viewport);
        if (groups.HasFlag(Changes.STATUS))
            WriteStatus(viewport);
        // The cosmetics are part of the appearance group too, so an entry with both groups carries
        // them twice, the second time followed by the mount flag.
        if (groups.HasFlag(Changes.APPEARANCE))
            WriteCosmetics(viewport.Int(Looks.Skin).Int(Looks.Face).Int(Looks.Hair).Int(Looks.HairColor).Int(Looks.Eyes));
        if (groups.HasFlag(Changes.COSMETICS))
            WriteCosmetics(viewport).Bool(IsMounted);
        if (groups.HasFlag(Changes.HELMET_VISIBILITY))
            viewport.Bool(ShowsHelmet);
    }

    protected virtual void OnEquipmentChanged() => Unsent |= Changes.EQUIPMENT;

    private void WriteEquipment(Message viewport)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            viewport.Int(Equipment[slot].ItemId);
            // The dye is written only for a filled slot, so a reader must check the item id before
            // it expects one.
            if (!Equipment[slot].IsEmpty)
                viewport.Short(Dyes[slot]);
        }
    }

    private void WriteGuild(Message viewport)
    {
        viewport.Int(GuildId);
        // None is -1, so an avatar without a guild sends only that id and no name.
        if (GuildId >= 0)
            viewport.Text(GuildName);
    }

    private void WriteParty(Message viewport)
    {
        viewport.Int(PartyId);
        if (PartyId >= 0)
            viewport.Bool(IsPartyLeader);
    }

    private void WriteStatus(Message viewport)
    {
        viewport.Bool(IsDead);
        // A dead avatar sends no health values; its level follows the flag directly.
        if (!IsDead)
            viewport.Float(Health).Float(MaxHealth);
        // Levels count from 1 here and from 0 on the wire, so level 1 is sent as 0.
        viewport.Byte(Level - 1);
    }

    /// <summary>
    /// Writes one product id per slot with no count before them, empty slots included as -1.
    /// </summary>
    private Message WriteCosmetics(Message viewport) => viewport.Each(Cosmetics, (to, product) => to.Int(product));
}
