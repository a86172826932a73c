namespace Mossgrave.Client;

/// <summary>Swings the way of the last step for as long as it is held.</summary>
public class AttackButton : Stack
{
    public bool pointerDown;

    public AttackButton() : this(Skin.ActionButton(isRound: false, clicked: null, Skin.Icon("class-warrior")).Silent())
    {
    }

    private AttackButton(Button button) : base(button)
    {
        button.Pressed += attack;
        button.Released += stopAttacking;
    }

    /// <summary>For a subclass that reads the pointer itself.</summary>
    protected AttackButton(Image face) : base(face)
    {
    }

    public void attack()
    {
        pointerDown = true;
        Player.player.trySwing(fromButton: true);
    }

    public void stopAttacking() => pointerDown = false;

    /// <summary>Called in every frame; the weapon's delay paces the swings.</summary>
    public void tick()
    {
        if (pointerDown && IsShowing) swing();
    }

    protected virtual void swing() => Player.player.trySwing(fromButton: true);
}
