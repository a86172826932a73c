/*
 * Invents a population of strangers and joins it to the avatars in the world for lookups and the
 * player list. The strangers are worked out from their number alone, so they come out the same for
 * the same count of worlds. List sorts those online, keeps the result in listed and sends a page
 * or the search matches. SendRow then serves single rows by their index in that stored order, so
 * it has nothing to send until List has run.
 */
namespace Mossgrave.Sandbox;

/// <summary>Everyone there is, and the list of those online: its first page, its further rows and its search.</summary>
public sealed class Census : Feature
{
    public const int Online = 500;
    public const int PageSize = 20;

    /// <summary>Far above the ids of anything in the world.</summary>
    private const int FirstId = 1_000_000;
    /// <summary>
    /// LevelOf multiplies by 137, which shares no factor with 500, so the remainders scatter
    /// without repeating. Number 0 gives 137 / 500, raised to 1.5 about 0.143, times 30 about 4.3,
    /// hence level 5. The largest remainder, 499, gives level 30.
    /// </summary>
    private const int HighestLevel = 30;

    private static readonly string[] Sleepers = ["Odile", "Pip", "Hawthorn"];

    /// <summary>
    /// These 23 stems and 22 endings give 506 different names, just enough for the 500 online.
    /// Check that number, and that the lengths share no factor, when changing either list.
    /// </summary>
    private static readonly string[] Stems =
    [
        "Ash", "Bell", "Briar", "Clover", "Dew", "Ember", "Fox", "Frost", "Gorse", "Hazel", "Ivy", "Lark", "Mist",
        "Nettle", "Oak", "Pebble", "Quill", "Rain", "Reed", "Sorrel", "Thorn", "Willow", "Yarrow",
    ];

    private static readonly string[] Endings =
    [
        "bank", "beard", "brook", "by", "cap", "dale", "den", "fall", "field", "foot", "glen",
        "heart", "leaf", "lock", "mere", "root", "shade", "song", "tail", "vale", "wing", "wood",
    ];

    /// <summary>
    /// Kept between requests so that a row's index means the same person as in the list the client
    /// was last sent.
    /// </summary>
    private List<Resident> listed = [];

    public Census(World world) : base(world)
    {
        int worlds = world.Login.Worlds.Count;
        // Sleepers get the ids just below FirstId and world 0. The others are spread over the
        // worlds in pairs: numbers 0 and 1 in world 1, 2 and 3 in world 2. At least one world is
        // needed, or the remainder would divide by zero.
        Strangers =
        [
            .. Sleepers.Select((name, i) => new Resident(FirstId - 1 - i, name, LevelOf(i + 1), WorldId: 0)),
            .. Enumerable.Range(0, Online).Select(i => new Resident(FirstId + i, NameOf(i), LevelOf(i), 1 + (i / 2 % worlds))),
        ];
        On(PacketType.GET_PLAYER_LIST, List);
        On(PacketType.GET_PLAYER_LIST_UPDATE, request => SendRow(request.Short()));
    }

    /// <summary>Those who are only in the lists; the first few are offline.</summary>
    public IReadOnlyList<Resident> Strangers { get; }

    /// <summary>
    /// Evaluated anew on each use, so it follows the avatars now present. They come before the
    /// strangers, so Find prefers an avatar when names coincide.
    /// </summary>
    private IEnumerable<Resident> Everyone => World.AllAvatars
        .Select(avatar => new Resident(avatar.Id, avatar.Name, avatar.Level, World.Login.ChosenWorld))
        .Concat(Strangers);

    public Resident? Find(int id) => Everyone.FirstOrDefault(resident => resident.Id == id);

    public Resident? Find(string name) =>
        Everyone.FirstOrDefault(resident => resident.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The two lists' lengths share no factor, so no name comes twice.</summary>
    private static string NameOf(int number) => Stems[number % Stems.Length] + Endings[number % Endings.Length];

    /// <summary>Scattered, and the higher the rarer.</summary>
    private static int LevelOf(int number) =>
        1 + (int)(HighestLevel * Math.Pow((number + 1) * 137 % Online / (double)Online, 1.5));

    private void List(Request request)
    {
        var order = (PlayerListUI.SortOrder)request.Byte();
        int start = request.Int();
        string? search = request.HasMore ? request.Text() : null;

        // The cap cuts from the end, where the strangers stand, so avatars keep their places in
        // the list.
        var online = Everyone.Where(resident => resident.IsOnline).Take(Online);
        listed = order == PlayerListUI.SortOrder.NAME
            ? [.. online.OrderByDescending(resident => resident.Name, StringComparer.OrdinalIgnoreCase)]
            : [.. online.OrderByDescending(resident => resident.Level)];
        // A search ignores the start position and stops at 255 matches, since the page's length is
        // sent as one byte.
        List<Resident> page = search is null
            ? [.. listed.Skip(start).Take(PageSize)]
            : [.. listed.Where(resident => resident.Name.StartsWith(search, StringComparison.OrdinalIgnoreCase))
                .Take(byte.MaxValue)];
        Send(new Message(PacketType.PLAYER_LIST).Bool(search is not null).Short(listed.Count).Byte(page.Count).Each(page, Write));
    }

    private void SendRow(int index)
    {
        // An index outside the stored list gets no answer.
        if (listed.ElementAtOrDefault(index) is not { } resident)
            return;

        var row = new Message(PacketType.PLAYER_LIST_UPDATE).Short(index);
        Write(row, resident);
        Send(row);
    }

    /// <summary>
    /// Shared by the full list and the single row, so both carry a resident in the same layout.
    /// </summary>
    private void Write(Message list, Resident resident) => list.Int(resident.Id).Text(resident.Name)
        .Byte(resident.Level).Byte(resident.WorldId).Bool(World.Feature<Friends>().Has(resident.Id));
}
