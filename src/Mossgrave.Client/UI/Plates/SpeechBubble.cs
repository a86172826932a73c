namespace Mossgrave.Client;

/// <summary>What a character last said, over its head.</summary>
public sealed class SpeechBubble : PooledObject
{
    private const float timeToLive = 10;

    /// <summary>In world units: the widest line, and the least height of the tail's end above the character.</summary>
    private const float baseWidth = 72, LEAST_HEIGHT = 20;

    /// <summary>Room for the longest line that can be typed; whatever else is sent is cut short.</summary>
    private const int MOST_LINES = 6;

    /// <summary>Characters of the speaker's name, so that a long one leaves room for what was said.</summary>
    private const int LONGEST_NAME = 24;

    public static readonly Template template = new("SpeechBubble", made => made.Add(new SpeechBubble()));

    public readonly Label text = new Label().WithMarkup().Wrapped().Truncated().Colored(Color.FromHex(0x2F1D22))
        .AtMost(baseWidth / WorldCanvas.UnitsPerPixel, MOST_LINES * Font.LineHeight);

    private Entity? speaker;
    private float liveTimer;

    public void init(Entity entity, string message)
    {
        speaker = entity;
        if (entity is not Npc) entity.hideName();
        string name = entity.getName();
        if (name.Length > LONGEST_NAME) name = name[..LONGEST_NAME] + "…";
        setText("<size=5.8>" + Markup.Escape(name) + ":</size> " + Markup.Escape(message));
    }

    public void setText(string message)
    {
        liveTimer = timeToLive;
        text.Text = message;
        repositionBubble();
    }

    /// <summary>Keeps clear of a tall hat or a rider's head, as the speaker's plate does.</summary>
    public void repositionBubble() =>
        Owner.LocalPosition = new(0, Math.Max(LEAST_HEIGHT, speaker?.entityCanvas.Owner.LocalPosition.Y ?? 0), 0);

    public void destroyBubble()
    {
        if (speaker is null) return;

        if (speaker is not Npc) speaker.unHideName();
        if (speaker.currentSpeechBubble == this) speaker.currentSpeechBubble = null;
        speaker = null;
        ObjectPooler.instance.returnToPool(this);
    }

    protected override void OnAttach() => Owner.Add(new WorldCanvas(
        new Column(gap: -2,
            new Image(PlateSkin.sprite("bubble"), text).Padded(left: 6, top: 3, right: 6, bottom: 4),
            new Image(PlateSkin.sprite("bubble-tail"))),
        PlateSkin.BUBBLE_ORDER));

    protected override void OnStep()
    {
        repositionBubble();
        liveTimer -= Clock.Delta;
        if (liveTimer < 0) destroyBubble();
    }
}
