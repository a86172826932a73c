namespace Mossgrave.Client;

/// <summary>
/// The hole in roofs and treetops through which the local player stays visible. The player switches it on and off.
/// </summary>
public sealed class TransparencyCircle : Behaviour
{
    public static TransparencyCircle instance => Instance<TransparencyCircle>.Required;

    protected override void OnWake()
    {
        Instance<TransparencyCircle>.Claim(this);
        Run(attachToPlayer());
    }

    private IEnumerator<Wait> attachToPlayer()
    {
        yield return Wait.Until(() => Instance<Player>.Current is not null);

        Owner.Parent = Player.player.Owner;
        Owner.LocalPosition = Vector3.Zero;
        var circle = Content.Sprite("nodes", "see-through");
        Player.player.spriteMask = Owner.Add(new SpriteMask(circle) { IsSceneWide = true, Enabled = false });
    }
}
