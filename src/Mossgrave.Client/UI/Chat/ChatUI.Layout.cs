/*
 * Builds the chat's widgets and holds its fixed tables of colours, emotes and suggested commands.
 * The constructor creates the measuring label and the line list, wraps them with the input row
 * under the three tabs, and puts the small buttons on a second canvas. Events of these widgets
 * lead to the chat's other methods, such as pickTarget, sendEmote and AddLocalLine. Many fields
 * are assigned inside the nested layout expressions, so the order of those expressions is also the
 * order of initialisation.
 */
namespace Mossgrave.Client;

public partial class ChatUI
{
    private const int LONGEST_LINE = 120;
    private const float BUTTON_SIZE = 17;

    /// <summary>
    /// Each channel has one entry here, so a new Channel value needs a colour too.
    /// </summary>
    private static readonly ChannelSetting[] channelSettings =
    [
        new(Channel.System, "#FBDA6E"),
        new(Channel.Local, "#FFF3DC"),
        new(Channel.Public, "#F5C09A"),
        new(Channel.Party, "#5ECAFF"),
        new(Channel.Private, "#F79BE9"),
        new(Channel.Guild, "#9BEB52"),
        new(Channel.Info, "#9FDCC4"),
        new(Channel.WorldShout, "#FF9548"),
    ];

    /// <summary>The channels whose lines are copied into the Public tab.</summary>
    private static readonly Channel[] selectedChannels = [.. Enum.GetValues<Channel>().Except([Channel.Public])];

    /// <summary>
    /// Must stay above suggestedWords, which copies it: static fields are initialised in textual
    /// order, and spreading a null array would throw.
    /// </summary>
    private static readonly string[] emoteWords =
        ["/angry", "/cry", "/dance", "/doh", "/happy", "/kiss", "/proud", "/shocked", "/shrug", "/sleep", "/wink"];

    /// <summary>Where two words begin alike, the earlier is suggested.</summary>
    private static readonly string[] suggestedWords =
        [WHISPER, "/help", "/invite", "/ginvite", "/gkick", "/public", "/shout", .. emoteWords];

    public readonly float fontSize = Font.NativeSize;
    public readonly ChatChannel publicChannel = new(Channel.Public);
    /// <summary>
    /// The guild and party tabs start hidden, which leaves Public as the one tab shown at first.
    /// </summary>
    public readonly ChatChannel guildChannel = new ChatChannel(Channel.Guild).Hidden();
    public readonly ChatChannel partyChannel = new ChatChannel(Channel.Party).Hidden();
    public readonly VirtualList<ChatEntryCell> scroller;
    public readonly CompletionInputField input;
    public readonly Dropdown channelDropdown, emoteButton;
    public readonly Label selectedWhisperText;
    public readonly Button expandButton, shrinkButton, chatToggleButton;

    private readonly Sprite standardBaseSprite = Skin.Sprite("shade"), expandedBaseSprite = Skin.Sprite("hud-panel");
    private readonly ChatChannel[] defaultChannels;
    private readonly Widget chatArea, buttonsArea, buttons;
    private readonly Image baseImage;

    /// <summary>Never shown: it measures the lines.</summary>
    private readonly Label chatText;

    public ChatUI() : base(CanvasOrder.Chat)
    {
        defaultChannels = [publicChannel, guildChannel, partyChannel];
        currentChannel = publicChannel;
        // Made by the same createLine as the labels in the cells, so font size, wrapping and
        // markup agree between the measured line and the drawn one.
        chatText = createLine();
        // The list pulls its data through these callbacks: the number of lines, the size of each,
        // a factory for cells, and the filling of a cell.
        scroller = Skin.List(GetNumberOfCells, GetCellViewSize, () => new ChatEntryCell(createLine()), GetCellView);

        baseImage = Skin.Shade(new Column(gap: 2,
            scroller.Inset(left: 2).Grow(),
            new Row(gap: 2,
                channelDropdown = createTargetList(),
                selectedWhisperText = Skin.Text().Truncated().AtMost(width: 56).Hidden(),
                input = createInput().Grow())).Grow());

        Root = new SafeAreaContainer(chatArea = Skin.Tabbed(defaultChannels, baseImage).With(area => area.Selectable = true));

        // On a canvas of their own, because they stay when the chat is hidden.
        buttons = new Row(gap: 1,
            emoteButton = createEmoteList(),
            expandButton = smallButton("chat-expand", resizeChat),
            shrinkButton = smallButton("chat-shrink", resizeChat),
            chatToggleButton = smallButton("chat", hideShowChat));
        // One order above the chat's own canvas.
        Attach(new Canvas(new SafeAreaContainer(buttonsArea = new Stack(buttons)), CanvasOrder.Chat + 1));
    }

    public Label selectedChannelText => channelDropdown.Caption;

    private float chatScrollViewWidth => scroller.ViewportSize.X;

    private static Button smallButton(string icon, Action clicked) =>
        Skin.IconButton(icon, clicked).Padded(0, 0, 0, 2).Sized(BUTTON_SIZE);

    private static Dropdown createEmoteList()
    {
        // Without a height limit the list can grow to hold all the emotes.
        var style = Skin.DropdownStyle with { Arrow = null, MaxListHeight = float.PositiveInfinity };
        var list = Skin.Dropdown(style, emoteWords).Named("emotes").Padded(0, 0, 0, 2).Sized(BUTTON_SIZE);
        // Removes the content the drop-down made for itself, so that the button shows just the
        // emote icon.
        list.ClearChildren();
        list.Add(Skin.Icon("chat-emote"));
        // The options were made from this same array, so the picked index fits it directly.
        list.Picked += index => sendEmote(emoteWords[index]);
        return list;
    }

    /// <summary>
    /// Relies on fontSize, which is ready because field initialisers run before the constructor's
    /// body.
    /// </summary>
    private Label createLine() => Skin.Text().InSize(fontSize).Wrapped().WithMarkup();

    private Dropdown createTargetList()
    {
        var list = Skin.Dropdown(Skin.DropdownStyle with
        {
            Button = new ButtonStyle(Skin.FieldStyle.Frame) { Padding = new Insets(4, 2, 3, 2) },
            CreateLabel = () => new ChatDropdownLabel(),
        });
        // The cast holds because CreateLabel above supplies ChatDropdownLabel. The label finds its
        // colour by its own text, so the colour has to be taken again whenever it shows another
        // option.
        list.OptionShown += (label, _) => ((ChatDropdownLabel)label).takeChannelColor();
        list.Picked += pickTarget;
        return list;
    }

    private CompletionInputField createInput()
    {
        var grammar = new InputCompletionSetting(new InputCompletionList(suggestedWords));
        // Game.game is read while the chat is being constructed, so the Game has to exist by then.
        string hint = Game.game.isMobile ? "Tap to chat" : "Enter to chat";
        var field = new CompletionInputField(Skin.FieldStyle, hint, grammar).Padded(4, 2);
        field.CharacterLimit = LONGEST_LINE;
        // Focus is noted here on selection, while the end of an edit is left to endEdit.
        field.Selected += () => isInFocus = true;
        field.EditEnded += _ => endEdit();
        // A submitted line reaches AddLocalLine through the completion object, not through the
        // field's EditEnded event.
        Attach(field.inputCompletion).submitEvent += AddLocalLine;
        return field;
    }
}
