namespace Mossgrave.Client;

// The input, and where its lines go.
public partial class ChatUI
{
    private const string WHISPER = "/whisper";

    /// <summary>A click on a line replaces less than this many typed characters; more are worth keeping.</summary>
    private const int DRAFT_LENGTH = 4;

    public readonly List<Channel> tabChannelList = [Channel.Local, Channel.Guild, Channel.Party];
    public readonly List<string> recentUsernames = [];
    public Channel selectedChannel = Channel.Local;
    public string selectedPrivateChannelUser = "";

    /// <summary>The send target, counted through the channels and on through the whisper partners.</summary>
    public int tabChannelIndex;

    public bool isInFocus;

    public bool IsInFocus() => isInFocus;

    public void SetFocus(bool focus)
    {
        isInFocus = focus;
        if (!focus)
        {
            input.Deselect();
            return;
        }

        showChat();
        input.Select();
        input.CaretPosition = input.Text.Length;
    }

    public void endEdit()
    {
        // Picking a tab or a target in the middle of a sentence does not abandon it.
        if (input.IsSelected || !chatArea.Contains(Gui.Selected)) input.Set("", notify: true);
        SetFocus(false);
    }

    /// <summary>Sends or runs a typed line. It shows in the list only when the server sends it back.</summary>
    public void AddLocalLine(string text)
    {
        input.Set("", notify: true);
        if (text != "") send(text);
        SetFocus(false);
    }

    public void Tab() => selectTabIndex(tabChannelIndex + 1);

    public void selectTabIndex(int index)
    {
        tabChannelIndex = index < tabChannelList.Count + recentUsernames.Count ? index : 0;
        int partner = tabChannelIndex - tabChannelList.Count;
        if (partner < 0) selectedChannel = tabChannelList[tabChannelIndex];
        else (selectedChannel, selectedPrivateChannelUser) = (Channel.Private, recentUsernames[partner]);
        showTarget();
    }

    public void whisperPlayer(string username, bool forced)
    {
        if (!forced && (currentChannel.channel == Channel.Private || input.Text.Length >= DRAFT_LENGTH)) return;

        // With a partner selected, the whole command would be whispered to that partner.
        if (selectedChannel == Channel.Private) selectTabIndex(tabChannelList.IndexOf(Channel.Local));
        input.Text = $"{WHISPER} {username} ";
        SetFocus(true);
    }

    private static bool runCommand(string text)
    {
        string[] parts = text.Split(' ');
        if (!ChatCommand.commands.TryGetValue(parts[0].ToLowerInvariant(), out var command)) return false;

        try
        {
            command.run(text, parts);
        }
        catch (Exception exception)
        {
            Log.Error($"The command {parts[0]} failed: {exception}");
        }
        return true;
    }

    private static void sendEmote(string word) => Network.send(new ChatMessage(word, Channel.Local));

    private void send(string text)
    {
        if (selectedChannel == Channel.Private)
            Network.send(new ChatMessage($"{WHISPER} {selectedPrivateChannelUser} {text}", Channel.Private));
        else if (runCommand(text)) return;
        else if (selectedChannel == Channel.Guild) Network.send(new SocialChatMessage(text, Channel.Guild));
        else Network.send(new ChatMessage(text, selectedChannel));
    }

    /// <summary>
    /// A sentence that was being written goes on. Without one the input stays as the press on the list left it, so
    /// that Enter gives it the keyboard, as the input's hint says, instead of taking it away again.
    /// </summary>
    private void pickTarget(int index)
    {
        selectTabIndex(index);
        if (input.Text != "") SetFocus(true);
    }

    private void rememberPartner(string username)
    {
        if (username == "" || recentUsernames.Contains(username)) return;

        recentUsernames.Add(username);
        updateChannelOptions();
    }

    private void updateChannelOptions()
    {
        channelDropdown.SetOptions([.. tabChannelList.Select(channel => channel.ToString()), .. recentUsernames]);
        showTarget();
    }

    private void showTarget()
    {
        bool isWhisper = selectedChannel == Channel.Private;
        channelDropdown.Value = tabChannelIndex;
        selectedChannelText.Text = isWhisper ? "Whisper" : selectedChannel.ToString();
        selectedChannelText.Color = selectedWhisperText.Color = colorOf(selectedChannel);
        (selectedWhisperText.Text, selectedWhisperText.Visible) = (selectedPrivateChannelUser, isWhisper);
    }
}
