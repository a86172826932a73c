namespace Mossgrave.Client;

// PENDING people: the doll shared with PlayerEntity.template; no collider (a click on oneself inspects nobody)
public sealed partial class Player
{
    public static new readonly Template template = new("Player", made =>
    {
        var player = new Player { spriteRenderer = made.Add(new SpriteRenderer()), animator = made.Add(new Animator()), entityCanvas = new PlayerCanvas() };
        player.entityCanvas.attachTo(made);
        made.Add(player);
    });
}
