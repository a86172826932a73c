using System.Diagnostics.CodeAnalysis;

namespace Mossgrave.Client;

public sealed partial class Player
{
    public static new readonly Template template = new("Player", made =>
    {
        // Smaller than other players' boxes, so that a click on a monster close by seldom inspects oneself.
        made.Layer = PhysicsLayers.PLAYER;
        made.Add(new BoxCollider { Size = new(6, 16) });
        made.Add(new Player(made));
    });

    public readonly Aimer aimer;
    public readonly ChargeBar chargeBar;

    [SetsRequiredMembers]
    private Player(SceneObject made) : base(new PaperDoll(made, new PlayerCanvas()))
    {
        aimer = Aimer.template.Create<Aimer>(parent: made, active: false);
        chargeBar = made.AddChild("ChargeBar", new Vector3(0, -16, 0)).Add(new ChargeBar());
    }
}
