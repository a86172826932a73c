namespace Mossgrave.Client;

/// <summary>
/// One sprite of a paper doll. Parts have no frame callbacks: their doll calls <see cref="follow"/> on each, which is
/// cheaper, and lets a sleeve see its arm's frame in the same frame.
/// </summary>
public abstract class BodyPart(SpriteRenderer renderer, ReferenceReskinAnimation follower, PlayerAnimationLayer firstLayer)
    : Behaviour
{
    public SpriteRenderer spriteRenderer => renderer;

    public ReferenceReskinAnimation reskinAnimation => follower;

    public PlayerAnimationLayer layer { get; protected set; } = firstLayer;

    /// <summary>The facing that the sorting order was taken for.</summary>
    public Direction direction { get; private set; }

    /// <summary>The object whose local x and y this part copies.</summary>
    public SceneObject? referenceTransformY
    {
        get;
        set
        {
            field = value;
            dressed();
        }
    }

    /// <summary>The doll that wears it, which counts the changes that following depends on.</summary>
    public PaperDoll? wornOn
    {
        get;
        set
        {
            field = follower.wornOn = value;
            dressed();
        }
    }

    public void dressed() => wornOn?.dressed();

    protected int sortOrder => GameData.data.layerSettings.getLayerSettings(direction).getSortOrder(layer);

    /// <summary>Puts a renderer that reads its colour as palette rows on a part's object.</summary>
    public static SpriteRenderer addRenderer(SceneObject part) => part.Add(new SpriteRenderer { Material = Material.Palette });

    public virtual void setDirection(Direction direction, bool keepY = false)
    {
        dressed();
        this.direction = direction;
        Owner.LocalPosition = keepY ? Owner.LocalPosition with { Z = 0 } : default;
        spriteRenderer.SortingOrder = sortOrder;
    }

    public void setSpriteSheet(IReadOnlyList<Sprite>? sprites) => reskinAnimation.setSpriteList(sprites);

    public void setFlipped(bool isFlipped) => spriteRenderer.FlipX = isFlipped;

    public void show()
    {
        dressed();
        spriteRenderer.SortingOrder = sortOrder;
        spriteRenderer.Enabled = true;
    }

    public void hide()
    {
        dressed();
        spriteRenderer.Enabled = false;
    }

    /// <summary>Takes frame and place from what this part follows.</summary>
    public void follow()
    {
        reskinAnimation.follow();
        if (referenceTransformY is { } reference)
            Owner.LocalPosition = reference.LocalPosition with { Z = Owner.LocalPosition.Z };
    }
}
