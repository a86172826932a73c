/*
 * Builds and updates an NPC's plate, with isMonster, fixed at construction, deciding which parts
 * respond. Monsters start with the canvas off and take a level, while townspeople start shown
 * without level or health bar. Stun stars work on either kind, through an animator that runs only
 * while the stun lasts.
 */
namespace Mossgrave.Client;

/// <summary>
/// An NPC's plate. A monster's has a level and a health bar and stays hidden until the player is near;
/// a townsperson's always shows the name and any notice.
/// </summary>
public sealed class NpcCanvas : EntityCanvas
{
    private const string STUN_STATE = "Stun";
    private const float BAR_WIDTH = 32, STUN_FRAME_SECONDS = 0.12f;

    public readonly Label levelText = PlateSkin.label();
    public readonly Image lvlSkullIcon = new Image(PlateSkin.sprite("skull")).Hidden();
    public readonly Image effectImage = new Image(PlateSkin.sprite("stun_0")).Hidden();
    public readonly Image noticeObj = new Image(PlateSkin.sprite("notice")).Hidden();

    private readonly bool isMonster;
    private readonly Animator animator;

    public NpcCanvas(bool isMonster)
    {
        this.isMonster = isMonster;
        var health = new Row(gap: 2, lvlSkullIcon, levelText, PlateSkin.bar(hpFill, BAR_WIDTH)) { Visible = isMonster };
        canvas.Root = PlateSkin.plate(noticeObj, nameText.Colored(TextColor.Heading), health.Centered(), effectImage);
        canvas.Enabled = !isMonster;

        var stars = Skin.Frames("plate-stun");
        // Star i appears at i * 0.12 seconds and the clip lasts one step per star, so the last
        // star gets its full time before the loop.
        animator = new Animator(new Clip(STUN_STATE, stars.Length * STUN_FRAME_SECONDS) { Loops = true }
            .Steps(frame => effectImage.Sprite = frame, [.. stars.Select((frame, i) => (i * STUN_FRAME_SECONDS, frame))]))
        { Enabled = false };
    }

    public override void setLevel(int level)
    {
        if (!isMonster) return;

        // The colour compares the level with the player's at this moment. Against a level 10
        // player, 19 still shows its number in the last colour, while 20 gives null: the skull
        // replaces the number and the name takes the deadliest colour.
        var color = PlateSkin.levelColor(level);
        levelText.Text = level.ToString();
        levelText.Color = nameText.Color = color ?? PlateSkin.deadliest;
        levelText.Visible = color is not null;
        lvlSkullIcon.Visible = color is null;
    }

    /// <summary>
    /// Only a monster's name can be hidden; for a townsperson this sets it visible.
    /// </summary>
    public override void hideName() => nameText.Visible = !isMonster;

    public override void setNotice(bool hasNotice) => noticeObj.Visible = hasNotice;

    public override void setEffects(IReadOnlySet<EffectType> effects)
    {
        bool isStunned = effects.Contains(EffectType.STUN);
        // The image's visibility still tells the previous state here, so a repeated update during
        // a stun does not restart the animation.
        if (isStunned && !effectImage.Visible) animator.Play(STUN_STATE);
        animator.Enabled = effectImage.Visible = isStunned;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Owner.Add(animator);
    }
}
