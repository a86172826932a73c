/*
 * Handles the answer to a sign-in while the server selection exists. decode reads either the ban
 * or the servers and characters. run shows a ban and stops, or stores the servers and fills the
 * selection, passing showCharacterSelect as a callback. The characters wait in this message until
 * that callback shows them.
 */
namespace Mossgrave.Client;

/// <summary>The answer to a sign-in: a ban, or the worlds and the account's characters.</summary>
public sealed class LoginReply() : Packet(isGameOnly: false)
{
    private const int UNUSED_TRAILING_BYTES = 3;

    public bool isBanned;

    /// <summary>UTC Unix milliseconds.</summary>
    public long bannedUntil;
    public string banReason = "";
    public GameServer[] servers = [];
    public CharacterInfo[] characterInfos = [];

    public override void decode(BigEndianBinaryReader data)
    {
        isBanned = data.ReadBoolean();
        if (isBanned)
        {
            bannedUntil = data.ReadInt64();
            banReason = data.ReadString();
            // Nothing more is read for a banned account, so servers and characterInfos stay empty.
            return;
        }

        servers = [.. data.ReadList(data.ReadByte(), readServer)];
        characterInfos = [.. data.ReadList(data.ReadByte(), readCharacter)];
        data.Skip(UNUSED_TRAILING_BYTES);
    }

    public override void run()
    {
        // In the world the windows of the way in are gone, and the world the player chose stays theirs.
        if (Instance<ServerSelectUI>.Current is not { } serverSelect) return;

        if (isBanned)
        {
            LoginFailedUI.ui.Show($"Banned until {describeBanEnd()}\nReason: {banReason}", isConnectionIssue: false);
            return;
        }

        Game.game.setGameServers(servers);
        serverSelect.updateServers(showCharacterSelect, servers);
    }

    /// <summary>
    /// Swaps the login window for the character list, using the characters that this same reply
    /// brought.
    /// </summary>
    private void showCharacterSelect()
    {
        LoginUI.ui.Hide();
        CharacterSelectUI.ui.Show(characterInfos);
    }

    /// <summary>
    /// Gives the end of the ban in the player's local time. FromUnixTimeMilliseconds throws for a
    /// date after the year 9999, so a value such as long.MaxValue ends up as the fixed text.
    /// </summary>
    private string describeBanEnd()
    {
        try
        {
            return DateTimeOffset.FromUnixTimeMilliseconds(bannedUntil).LocalDateTime.ToString();
        }
        catch (ArgumentOutOfRangeException)
        {
            return "end of time.";
        }
    }

    /// <summary>
    /// Named arguments are evaluated as written, so their order here is the wire order, whatever
    /// the constructor's own order is.
    /// </summary>
    private static GameServer readServer(BigEndianBinaryReader data) => new(
        id: data.ReadInt32(),
        name: data.ReadString(),
        region: (ServerRegion)data.ReadInt32(),
        ip: data.ReadString(),
        port: data.ReadInt32(),
        playerCount: data.ReadInt16());

    /// <summary>
    /// The constructor argument is read first and the initializers then run from top to bottom, so
    /// the lines must stay in wire order. An empty equipment list becomes EQUIPMENT_CAPACITY zeros,
    /// which gives the array its full length.
    /// </summary>
    private static CharacterInfo readCharacter(BigEndianBinaryReader data) => new(data.ReadInt32())
    {
        characterName = data.ReadString(),
        charClass = (PlayerClass)data.ReadByte(),
        level = data.ReadByte(),
        skinColor = data.ReadByte(),
        faceType = data.ReadByte(),
        hairType = data.ReadByte(),
        hairColor = data.ReadByte(),
        eyeColor = data.ReadByte(),
        equipment = data.ReadInt32s(data.ReadByte()) is { Length: > 0 } worn ? worn : new int[Equipment.EQUIPMENT_CAPACITY],
        customDyes = readDyes(data),
    };

    /// <summary>
    /// Each entry's position is its EquipmentType. Slots without a dye are left out: if only the
    /// third of three ids has one, the result holds the single key 2.
    /// </summary>
    private static Dictionary<EquipmentType, Dye> readDyes(BigEndianBinaryReader data)
    {
        var dyes = new Dictionary<EquipmentType, Dye>();
        for (int slot = 0, count = data.ReadByte(); slot < count; slot++)
        {
            // The id is read inside the condition, so it is consumed even when it yields no dye.
            if (GameData.data.getDyeColor(data.ReadInt16()) is { } dye)
                dyes.Add((EquipmentType)slot, dye);
        }
        return dyes;
    }
}
