namespace Mossgrave.Client;

/// <summary>The chat: tabs over a list of lines, and an input. Every line that reaches the player is added here.</summary>
public sealed partial class ChatUI : BaseUI
{
    private const int MAX_SHOWN_LINES = 200;
    private const string NAME_END = ": ";

    /// <summary>The server echoes the player's own whisper with this before the partner's name.</summary>
    private const string ECHO_PREFIX = "to ";

    public readonly List<ChatEntry> currentChatEntries = [];
    public ChatChannel currentChannel;

    private readonly Dictionary<Channel, ChatChannel> chatChannels = [];
    private readonly Dictionary<Channel, ChannelSetting> channelSettingsDict = [];
    private readonly ProfanityFilter profanityFilter = new();

    public static ChatUI ui => Instance<ChatUI>.Required;

    private static PlayerSettings preferences => Game.game.playerSettings;

    /// <param name="message">On every channel but System, the sender's name may come first, ended by ": ".</param>
    /// <param name="color">White stands for the channel's own colour.</param>
    public void AddLineFromNet(Channel channel, int senderID, string message, Color color)
    {
        if (!channelSettingsDict.TryGetValue(channel, out var setting))
        {
            Log.Warning($"A chat line on the unknown channel {(int)channel} is not shown.");
            return;
        }

        string colorText = color == Color.White ? setting.color : Utils.colorToHex(color);
        var (name, line) = channel == Channel.System ? (null, systemLine(message)) : receiveSpeech(channel, senderID, message);
        var entry = new ChatEntry(name, $"<color={colorText}>{Markup.Escape(line)}", color, senderID);

        store(channel, entry);
        if (channel == currentChannel.channel || (currentChannel == publicChannel && selectedChannels.Contains(channel)))
            showLine(entry);
    }

    public void SetChannel(Channel channel) => setChannel(chatChannels[channel]);

    public void setChannel(ChatChannel channel)
    {
        currentChannel.deselect();
        currentChannel = channel;
        channel.setSelected();
        updateChat();
    }

    public void toogleGuildChannel(bool visible) => toggleTab(guildChannel, visible);

    public void tooglePartyChannel(bool visible) => toggleTab(partyChannel, visible);

    /// <summary>A text that names no channel is a whisper partner.</summary>
    public Color getChannelColor(string channelText) =>
        colorOf(Array.Find(channelSettings, setting => setting.channel.ToString() == channelText)?.channel ?? Channel.Private);

    public int GetNumberOfCells() => currentChatEntries.Count;

    public float GetCellViewSize(int dataIndex) => currentChatEntries[dataIndex].heightOn(chatText, chatScrollViewWidth);

    public void GetCellView(ChatEntryCell cell, int dataIndex) => cell.SetData(currentChatEntries[dataIndex]);

    protected override void OnWake()
    {
        if (Instance<ChatUI>.Current is not null) return;

        Instance<ChatUI>.Claim(this);
        foreach (var tab in defaultChannels) chatChannels.Add(tab.channel, tab);
        foreach (var setting in channelSettings) channelSettingsDict.Add(setting.channel, setting);
        updateChannelOptions();

        // Plates and bubbles would show through the see-through backing and garble the lines.
        Gui.KeepClearOfTheWorld(chatArea);
        showChat();
    }

    protected override void OnStart() => SetChannel(Channel.Public);

    private static string systemLine(string message) => $"{prefixes(Channel.System, afterTime: "")} {message}";

    private static string prefixes(Channel channel, string afterTime) =>
        (preferences.displayChatChannelName ? $"[{channel}]" : "")
        + (preferences.displayChatTimestamp ? $"[{Clock.LocalNow:HH':'mm}]{afterTime}" : "");

    private Color colorOf(Channel channel) => Utils.hexToColor(channelSettingsDict[channel].color);

    /// <summary>Censors what someone said, shows it over them if they are near, and notes a new whisper partner.</summary>
    private (string? name, string line) receiveSpeech(Channel channel, int senderID, string message)
    {
        var (name, said) = message.Split(NAME_END, 2) is [var before, var after] ? (before, after) : ("", message);
        if (preferences.filterProfanities) said = profanityFilter.CensorString(said);
        if (channel == Channel.Local) Game.game.getPlayer(senderID)?.showSpeechBubble(said);

        string line = prefixes(channel, afterTime: NAME_END) + (name == "" ? said : name + NAME_END + said);
        if (channel == Channel.Private) rememberPartner(name = name.Replace(ECHO_PREFIX, ""));
        return (name, line);
    }

    private void store(Channel channel, ChatEntry entry)
    {
        var ownTab = chatChannels.GetValueOrDefault(channel);
        ownTab?.addText(entry, isAlert: true);
        if (selectedChannels.Contains(channel)) publicChannel.addText(entry, isAlert: ownTab is null);
    }

    /// <summary>The view follows the newest line, unless the player has scrolled up to read.</summary>
    private void showLine(ChatEntry entry)
    {
        bool follows = scroller.IsAtEnd;
        float position = scroller.ScrollPosition;

        currentChatEntries.Add(entry);
        if (currentChatEntries.Count > MAX_SHOWN_LINES)
        {
            position -= GetCellViewSize(0);
            currentChatEntries.RemoveAt(0);
        }

        scroller.Reload();
        if (follows) scroller.ScrollToEnd();
        else scroller.ScrollPosition = position;
    }

    private void updateChat()
    {
        currentChatEntries.Clear();
        currentChatEntries.AddRange(currentChannel.chatTexts.OrderBy(entry => entry.timestamp));
        scroller.Reload();
        scroller.ScrollToEnd();
    }

    private void toggleTab(ChatChannel tab, bool visible)
    {
        // Otherwise the player would be left looking at a tab that is gone.
        if (tab == currentChannel) SetChannel(Channel.Public);

        tab.Visible = visible;
        tab.clearAlert();
        tab.deselect();
    }

    /// <param name="color">"#RRGGBB".</param>
    public sealed record ChannelSetting(Channel channel, string color);
}
