namespace Mossgrave.Engine.Graphics;

/// <summary>Draws a sprite with its pivot on the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private const float OutlineWidth = 1;
    private const int OutlinePart = 1;

    // An outline sorts just behind its sprite, so that the pieces of a tree, side by side, get one outline between them.
    private const float OutlineDepth = 0.01f;

    private Matrix3x2 placement;
    private HeldLook held;
    private bool isStirred;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                Stirred();
        }
    } = sprite;

    /// <summary>A tint; under a palette material, the dye indices.</summary>
    public Color Color
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                Stirred();
        }
    } = Color.White;

    /// <summary>Fades the sprite even where the colour's alpha is a dye index.</summary>
    public float Opacity
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                Stirred();
        }
    } = 1;

    public bool FlipX
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                Stirred();
        }
    }

    public bool FlipY
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                Stirred();
        }
    }

    /// <summary>When set, the sprite is nine-sliced to this size.</summary>
    public Vector2? Size
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                LookChanged();
        }
    }

    /// <summary>The upright rectangle of the world around the visible pixels.</summary>
    public Rect Bounds => Sprite == null ? default : Box.Of(LocalBounds(Sprite)).Through(Placement).ToRect();

    private Matrix3x2 Placement =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Owner.WorldMatrix : Owner.WorldMatrix;

    internal override void Hold(SortingGroup holder)
    {
        base.Hold(holder);
        (held, isStirred) = (Look, false);
    }

    /// <summary>Whether it looks as it did when its group held it, after being stirred.</summary>
    internal bool SettlesBack()
    {
        isStirred = false;
        return held == Look;
    }

    protected override void Submit(WorldQueue queue)
    {
        if (Sprite == null || Sprite.Region.IsEmpty)
            return;

        placement = Placement;
        if (!Box.Of(LocalBounds(Sprite).Grown(OutlineWidth)).Through(placement).Overlaps(Box.Of(queue.View)))
        {
            queue.LeaveOut();
            return;
        }

        var position = Owner.Position;
        queue.Add(position.Y, position.Z);
        if (Material.IsOutlined && Size == null)
            queue.Add(position.Y, position.Z + OutlineDepth, OutlinePart);
    }

    protected override void Draw(DrawList list, int part)
    {
        if (Sprite == null)
            return;

        var isFaded = Opacity < 1;
        if (isFaded)
            list.PushOpacity(Opacity);

        if (part == OutlinePart)
            list.DrawOutline(Sprite, placement, Material.OutlineColor);
        else if (Size == null)
            list.DrawWithoutOutline(Sprite, placement, Color, Material);
        else
            DrawSliced(list, Sprite);

        if (isFaded)
            list.Pop();
    }

    private void DrawSliced(DrawList list, Sprite sprite)
    {
        var area = LocalBounds(sprite);
        list.PushTransform(Matrix3x2.CreateScale(1, -1) * placement);
        list.DrawSliced(sprite, area with { Y = -area.MaxY }, Color, Material);
        list.Pop();
    }

    /// <summary>
    /// A change that its group, if holding it, checks at the next pass, since an animator may set a frame that a follower
    /// sets back; otherwise the group is told at once.
    /// </summary>
    private void Stirred()
    {
        if (!IsHeld)
            LookChanged();
        else if (!isStirred)
        {
            isStirred = true;
            HeldBy!.Stir(this);
        }
    }

    private HeldLook Look => new(Sprite, Color, Opacity, FlipX, FlipY);

    private Rect LocalBounds(Sprite sprite)
    {
        if (Size is not { } size)
            return sprite.Bounds;

        var pivot = sprite.Pivot / sprite.Size * size;
        return new Rect(-pivot.X, pivot.Y - size.Y, size.X, size.Y);
    }

    private readonly record struct HeldLook(Sprite? Sprite, Color Color, float Opacity, bool FlipX, bool FlipY);
}
