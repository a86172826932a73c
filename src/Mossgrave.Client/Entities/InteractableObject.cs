namespace Mossgrave.Client;

/// <summary>Makes the collider on its object answer a press, when the player stands near enough.</summary>
public class InteractableObject : Behaviour
{
    public const int MAX_INTERACT_DISTANCE = 60;

    public int id;

    /// <summary>The servers know no request about such an object, so a press means only what a subclass makes of it.</summary>
    public virtual void interact() { }

    protected override void OnFrame()
    {
        if (!Mouse.WasPressed() || Gui.IsPointerOver || Instance<Player>.Current is not { } player) return;

        bool isPressed = Owner.Get<Collider>().Contains(GameCamera.instance.screenToWorld(Mouse.Position));
        if (isPressed && Vector2.Distance(Owner.Position.XY(), player.position) < MAX_INTERACT_DISTANCE) interact();
    }
}
