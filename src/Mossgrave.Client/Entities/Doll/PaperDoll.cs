namespace Mossgrave.Client;

/// <summary>The fixed parts of every player's object. The animator finds them by name.</summary>
public sealed class PaperDoll
{
    public readonly NudeBodyPart nudeBody, nudeUpperArm;
    public readonly HeadBodyPart head;
    public readonly HelmetBodyPart helmet;
    public readonly SortingGroup sortingGroup;
    public readonly Animator animator;
    public readonly PlayerEntityCanvas plate;

    public PaperDoll(SceneObject character, PlayerEntityCanvas plate)
    {
        // The group stands on an object of its own, so that plates, bubbles and effects sort with the world.
        var doll = character.AddChild("Doll");
        sortingGroup = doll.Add(new SortingGroup { IsComposed = true });
        addDecoration(doll, PlayerAnimationLayer.Shadow);
        addDecoration(doll, PlayerAnimationLayer.Emote);

        nudeBody = addPart(doll, PlayerAnimationLayer.Nude, renderer => new NudeBodyPart(renderer, PlayerAnimationLayer.Nude));
        nudeBody.reskinAnimation.enabled = false;
        nudeUpperArm = addPart(doll, PlayerAnimationLayer.NudeUpperArm, renderer =>
            new NudeBodyPart(renderer, PlayerAnimationLayer.NudeUpperArm));
        nudeUpperArm.setSpriteSheet(DollSheets.frames(DollSheets.UPPER_ARM));
        head = addPart(doll, PlayerAnimationLayer.Hair, renderer => new HeadBodyPart(renderer));
        helmet = addPart(doll, PlayerAnimationLayer.HeadWear, renderer =>
            new HelmetBodyPart(renderer, renderer.Owner.Add(new SpriteMask())));
        foreach (var part in new BodyPart[] { nudeUpperArm, head, helmet })
        {
            part.reskinAnimation.setReferenceSpriteRendererer(nudeBody.spriteRenderer);
            part.referenceTransformY = nudeBody.Owner;
        }

        foreach (var part in new BodyPart[] { nudeBody, nudeUpperArm, head, helmet })
            part.wornOn = this;

        animator = doll.Add(Animator.Load("player"));
        (this.plate = plate).attachTo(character);
    }

    /// <summary>The parent of every part.</summary>
    public SceneObject root => sortingGroup.Owner;

    /// <summary>
    /// Counts the changes to its parts that following depends on, besides the animator's poses: parts that followed since
    /// the last pose and the last change are where they would follow to.
    /// </summary>
    public int dressings { get; private set; }

    public void dressed() => dressings++;

    private static T addPart<T>(SceneObject doll, PlayerAnimationLayer layer, Func<SpriteRenderer, T> make) where T : BodyPart
    {
        var part = doll.AddChild(layer.ToString());
        return part.Add(make(BodyPart.addRenderer(part)));
    }

    /// <summary>A sprite that only the animator touches, and that sorts alike for every facing.</summary>
    private static void addDecoration(SceneObject doll, PlayerAnimationLayer layer) => doll.AddChild(layer.ToString()).Add(
        new SpriteRenderer { SortingOrder = GameData.data.layerSettings.getLayerSettings(Direction.South).getSortOrder(layer) });
}
