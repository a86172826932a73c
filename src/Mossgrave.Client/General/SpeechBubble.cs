/*
 * Shows one message for a limited time and is then reused. After init has tied the bubble to its
 * speaker, each step counts the timer down until destroyBubble undoes that tie and hands the
 * bubble back to the pool.
 */
namespace Mossgrave.Client;

/// <summary>What a character last said, over its head.</summary>
public sealed class SpeechBubble : PooledObject
{
    private const float TIME_TO_LIVE = 10, MAX_TEXT_WIDTH = 72 / WorldCanvas.UnitsPerPixel;

    public static readonly Template template = new("SpeechBubble", made => made.Add(new SpeechBubble()));

    /// <summary>Where the tail ends, from the character's position.</summary>
    public static readonly Vector3 place = new(0, 20, 0);

    public readonly Label text = new Label().WithMarkup().Wrapped().Colored(Color.FromHex(0x2F1D22)).AtMost(MAX_TEXT_WIDTH);

    private Entity? speaker;
    private float liveTimer;

    public void init(Entity entity, string message)
    {
        speaker = entity;
        if (entity is not Npc) entity.hideName();
        setText("<size=5.8>" + Markup.Escape(entity.getName()) + ":</size> " + Markup.Escape(message));
    }

    /// <summary>
    /// Restarts the full lifetime. The text is read as markup, so plain text must be escaped first,
    /// as init does.
    /// </summary>
    public void setText(string message)
    {
        liveTimer = TIME_TO_LIVE;
        text.Text = message;
    }

    public void destroyBubble()
    {
        // No speaker means that the bubble has already gone back, so a second call does not return
        // it twice.
        if (speaker is null) return;

        if (speaker is not Npc) speaker.unHideName();
        // A newer bubble may have taken this place, and it must stay.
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
        liveTimer -= Clock.Delta;
        if (liveTimer < 0) destroyBubble();
    }
}
