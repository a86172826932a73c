/*
 * Plays a short banner animation and then removes the object that carries it. The template builds
 * that object from the component, its animator and a child canvas with the banner. One of the init
 * methods must then be called, since only they set the text and start the clip, whose end calls
 * destroyObject.
 */
namespace Mossgrave.Client;

/// <summary>The banner that springs up over the local player at a new level, and then destroys itself.</summary>
public sealed class LevelUpUI : Behaviour
{
    private const string STATE = "LevelUp";
    private const float SECONDS = 2.4f, SPRING = 0.18f, SETTLE = 0.3f, FADE = 1.9f;

    /// <summary>From the banner's object to the middle above the player's name plate.</summary>
    private static readonly Vector3 lift = new(4, 18, 0);

    public static readonly Template template = new("LevelUp", made =>
    {
        // The component comes first because its constructor creates the animator and the banner
        // that the next two lines attach.
        var levelUp = made.Add(new LevelUpUI());
        made.Add(levelUp.animator);
        made.AddChild("Banner", lift).Add(new WorldCanvas(new Stack(levelUp.banner), PlateSkin.TOP_ORDER));
    });

    public readonly Label text = Skin.Heading().WithMarkup().With(label => label.Sprites = Skin.SkillIcons);
    public readonly Animator animator;

    private readonly Row banner;

    private LevelUpUI()
    {
        banner = new Row(gap: 2, Skin.Icon("star"), Skin.TitlePlate(text), Skin.Icon("star"));
        // The banner grows from 0.2 to 1.4 times its size in 0.18 seconds and settles at 1 by 0.3.
        // It has risen 10 by then, drifts to 14 at 1.9, and climbs to 28 while it fades over the
        // last half second.
        animator = new Animator(new Clip(STATE, SECONDS)
            .Track(scale => banner.Scale = new(scale), (0, 0.2f), (SPRING, 1.4f), (SETTLE, 1f))
            .Track(rise => banner.Offset = new(0, -rise), (0, 0f), (SETTLE, 10f), (FADE, 14f), (SECONDS, 28f))
            .Track(alpha => banner.Alpha = alpha, (0, 1f), (FADE, 1f), (SECONDS, 0f))
            .AtEnd(destroyObject));
    }

    public void init() => play("Level Up!");

    /// <summary>
    /// The skill's enum number picks the sprite, so Skin.SkillIcons must stay in the order of
    /// Skill.
    /// </summary>
    public void init(Skill skill) => play($"<sprite={(int)skill}>Level Up!");

    public void destroyObject() => Owner.Destroy();

    protected override void OnStart() => SoundManager.manager.playSound("LevelUp");

    private void play(string words)
    {
        text.Text = words;
        animator.Play(STATE);
    }
}
