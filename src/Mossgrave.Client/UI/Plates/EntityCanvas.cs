/*
 * Holds what the plates of characters share: a world canvas, a name and a health fill, which
 * subclasses arrange. attachTo creates the child object and adds the plate to it, and OnAttach
 * then puts the canvas on that child. Showing and hiding switch only the canvas, so name and
 * health can be updated while it is hidden.
 */
namespace Mossgrave.Client;

/// <summary>The plate over a character's head. It stands on a child object of the character.</summary>
public abstract class EntityCanvas : Behaviour
{
    public const float LEAST_OFFSET_Y = 14;

    public readonly WorldCanvas canvas = new(sortingOrder: PlateSkin.PLATE_ORDER) { KeepsDrawing = true };
    public readonly Label nameText = PlateSkin.label();
    public readonly Image hpFill = PlateSkin.fill(PlateSkin.healthColor(false));

    /// <summary>Puts this plate over a character.</summary>
    public void attachTo(SceneObject character, float height = LEAST_OFFSET_Y) =>
        character.AddChild("Plate", new(0, height, 0)).Add(this);

    public void Show() => canvas.Enabled = true;

    public void Hide() => canvas.Enabled = false;

    public void Show(bool isAggressive)
    {
        hpFill.Color = PlateSkin.healthColor(isAggressive);
        Show();
    }

    /// <summary>
    /// Turning aggressive reveals the plate, but calming down only recolours the bar; hiding takes
    /// a call to Hide.
    /// </summary>
    public void updateAggression(bool isAggressive)
    {
        hpFill.Color = PlateSkin.healthColor(isAggressive);
        if (isAggressive) Show();
    }

    /// <summary>
    /// An offset below 14 is raised to it: 10 gives 14, while 20 stays 20. PlateStacker subtracts
    /// this local position to find where the character stands.
    /// </summary>
    public void setOffset(float newOffsetY) => Owner.LocalPosition = new(0, Math.Max(newOffsetY, LEAST_OFFSET_Y), 0);

    public virtual void setName(string name) => nameText.Text = name;

    public virtual void setHealthPrc(float prc) => hpFill.FillAmount = prc;

    public virtual void hideName() => nameText.Visible = false;

    public virtual void unHideName() => nameText.Visible = true;

    // Only the plates of NPCs show these three.
    public virtual void setLevel(int level) { }

    public virtual void setNotice(bool hasNotice) { }

    public virtual void setEffects(IReadOnlySet<EffectType> effects) { }

    protected override void OnAttach() => Owner.Add(canvas);
}
