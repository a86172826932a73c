/*
 * Holds the parts of a player's viewport entry beyond movement, such as equipment, name, guild,
 * party, status and looks. read is the way in: it tests the change flags and reads each group that
 * was sent. The groups lie on the wire in the order of those tests and carry no lengths, so each
 * reader must consume its group exactly. Entries without any of these groups share one instance.
 */
using static Mossgrave.Client.Entity;

namespace Mossgrave.Client;

/// <summary>The groups of a player's viewport entry that seldom change. A group that was not sent keeps its defaults.</summary>
public sealed class PlayerDetails
{
    /// <summary>
    /// Item id of an empty slot, and the dye stored for it.
    /// </summary>
    private const int NONE = -1;
    /// <summary>
    /// The groups that read handles. A new one must be added here as well, or an entry with that
    /// group alone would return early and leave its bytes unread.
    /// </summary>
    private const Changes GROUPS = Changes.EQUIPMENT | Changes.NAME | Changes.GUILD | Changes.PARTY | Changes.STATUS
        | Changes.APPEARANCE | Changes.COSMETICS | Changes.HELMET_VISIBILITY;

    /// <summary>
    /// Shared by the entries that bring none of the groups, which saves an allocation for a player
    /// who only moved. Nothing may write to it, as the change would show in all those entries.
    /// </summary>
    private static readonly PlayerDetails unchanged = new();

    /// <summary>Item ids by <see cref="EquipmentType"/>, -1 for none; so are the dyes and the cosmetics.</summary>
    public int[] equipment { get; private set; } = [];
    public int[] dyes { get; private set; } = [];
    public int[] cosmetics { get; private set; } = [];
    public StaffLevel staffLevel { get; private set; }
    public Membership membership { get; private set; }
    public string name { get; private set; } = "";
    public int guildID { get; private set; }
    public string guildName { get; private set; } = "";
    public int partyID { get; private set; }
    public bool isPartyLeader { get; private set; }
    public bool isDead { get; private set; }
    public float health { get; private set; }
    public float maxHealth { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int level { get; private set; }
    public int skinColor { get; private set; }
    public int faceType { get; private set; }
    public int hairType { get; private set; }
    public int hairColor { get; private set; }
    public int eyeColor { get; private set; }
    public bool isMounted { get; private set; }
    public bool helmetVisibility { get; private set; } = true;

    public static PlayerDetails read(BigEndianBinaryReader data, Changes changes)
    {
        if ((changes & GROUPS) == 0)
            return unchanged;

        // A fresh object for each entry, so a group that is missing shows its default and not a
        // value from an earlier entry.
        var details = new PlayerDetails();
        if (changes.HasFlag(Changes.EQUIPMENT))
            details.readEquipment(data);
        if (changes.HasFlag(Changes.NAME))
            details.readName(data);
        if (changes.HasFlag(Changes.GUILD))
            details.readGuild(data);
        if (changes.HasFlag(Changes.PARTY))
            details.readParty(data);
        if (changes.HasFlag(Changes.STATUS))
            details.readStatus(data);
        if (changes.HasFlag(Changes.APPEARANCE))
            details.readAppearance(data);
        if (changes.HasFlag(Changes.COSMETICS))
            details.readCosmetics(data);
        if (changes.HasFlag(Changes.HELMET_VISIBILITY))
            details.helmetVisibility = data.ReadBoolean();
        return details;
    }

    private void readEquipment(BigEndianBinaryReader data)
    {
        equipment = new int[Equipment.EQUIPMENT_CAPACITY];
        dyes = new int[Equipment.EQUIPMENT_CAPACITY];
        for (int slot = 0; slot < equipment.Length; slot++)
        {
            equipment[slot] = data.ReadInt32();
            // An empty slot sends no dye, so it takes 4 bytes on the wire and a filled one 4 + 2 =
            // 6.
            dyes[slot] = equipment[slot] == NONE ? NONE : data.ReadInt16();
        }
    }

    private void readName(BigEndianBinaryReader data)
    {
        staffLevel = (StaffLevel)data.ReadByte();
        membership = (Membership)data.ReadByte();
        name = data.ReadString();
    }

    private void readGuild(BigEndianBinaryReader data)
    {
        guildID = data.ReadInt32();
        // A negative id means no guild; no name follows then, and guildName stays empty.
        if (guildID >= 0)
            guildName = data.ReadString();
    }

    private void readParty(BigEndianBinaryReader data)
    {
        partyID = data.ReadInt32();
        // As with the guild, the leader flag is sent only with a real party.
        if (partyID >= 0)
            isPartyLeader = data.ReadBoolean();
    }

    private void readStatus(BigEndianBinaryReader data)
    {
        isDead = data.ReadStrictBoolean();
        // A dead player's entry has no health values, so both stay 0, but the level follows in
        // either case.
        if (!isDead)
        {
            health = data.ReadSingle();
            maxHealth = data.ReadSingle();
        }
        level = data.ReadByte();
    }

    private void readAppearance(BigEndianBinaryReader data)
    {
        skinColor = data.ReadInt32();
        faceType = data.ReadInt32();
        hairType = data.ReadInt32();
        hairColor = data.ReadInt32();
        eyeColor = data.ReadInt32();
        // The bytes still have to be consumed, or the groups after this one would be read from the
        // wrong place.
        data.Skip(Equipment.EQUIPMENT_CAPACITY * sizeof(int)); // cosmetics, which count only in their own group
    }

    private void readCosmetics(BigEndianBinaryReader data)
    {
        cosmetics = data.ReadInt32s(Equipment.EQUIPMENT_CAPACITY);
        isMounted = data.ReadBoolean();
    }
}
