/*
 * Follows one entity, remembered by its id alone. setTarget fills the bar, and later reports about
 * health or aggression are dropped unless they carry that id. Health at or below zero runs through
 * setDead to removeTarget, which forgets the id and closes the bar.
 */
namespace Mossgrave.Client;

/// <summary>A bar at the top of the screen with one target's name, level and health.</summary>
public sealed class TopbarUI : BaseUI
{
    private const int NO_TARGET = -1;
    private const float BAR_WIDTH = 140;

    public readonly Label nameText = Skin.Text();
    public readonly Label levelText = Skin.Text();
    public readonly Image lvlSkullIcon = new(PlateSkin.sprite("skull"));
    public readonly Image healthBarFillImage = PlateSkin.fill(PlateSkin.healthColor(false));

    public TopbarUI() : base(CanvasOrder.Hud) => Root = new SafeAreaContainer(
        Skin.HudPanel(new Column(gap: 2,
            new Row(Skin.Gap, nameText.Grow(), lvlSkullIcon, levelText),
            PlateSkin.bar(healthBarFillImage, BAR_WIDTH))).At(Anchor.Top, 0, Skin.Gap)).ClickThrough();

    public static TopbarUI ui => Instance<TopbarUI>.Required;

    public int entityId { get; private set; } = NO_TARGET;

    public void setTarget(Entity entity)
    {
        setOpen(!Player.player.isDead);
        if (!isOpen) return;

        var color = PlateSkin.levelColor(entity.level);
        // The id must be set before updateHealth is called below, which would otherwise take this
        // entity for a stranger and return.
        entityId = entity.entityID;
        nameText.Text = entity.getName();
        // A null colour from levelColor stands for a level that is not told: the text reads "??",
        // the skull appears and the deadliest colour is used.
        levelText.Text = color is null ? "Lvl. ??" : "Lvl. " + entity.level;
        nameText.Color = levelText.Color = color ?? PlateSkin.deadliest;
        lvlSkullIcon.Visible = color is null;
        updateHealth(entity, entity.getPrcHealth());
    }

    public void updateHealth(Entity entity, float prc)
    {
        if (entity.entityID != entityId) return;

        healthBarFillImage.FillAmount = prc;
        // A target that is chosen with no health left therefore closes the bar again at once.
        if (prc <= 0) setDead(entity);
    }

    public void updateAggression(Entity entity, bool isAggressive)
    {
        if (entity.entityID != entityId) return;

        if (Player.player.isDead) setOpen(false);
        else healthBarFillImage.Color = PlateSkin.healthColor(isAggressive);
    }

    public void setDead(Entity entity) => removeTarget(entity.entityID);

    public void removeTarget(int id)
    {
        // The removal of some other entity must not close the bar.
        if (id != entityId) return;

        entityId = NO_TARGET;
        setOpen(false);
    }

    protected override void OnWake() => Instance<TopbarUI>.Claim(this);
}
