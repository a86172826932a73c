namespace Mossgrave.Client;

/// <summary>Outlines the columns of the node that the player is pointing at.</summary>
public sealed class TileHighlighter : Behaviour
{
    private const float DEPTH = 0.5f;

    private static readonly Template defaultSpriteRenderer = new("Highlight", highlight =>
    {
        var renderer = highlight.Add(new SpriteRenderer { Material = Material.SeeThrough });
        highlight.Add(new OutlineSprite(renderer, OutlineSprite.State.Outline));
    });

    public readonly List<SceneObject> spriteRenderers = [];

    /// <summary>(x, y) is the top left corner of the node's first cell.</summary>
    public void showHighlight(float x, float y, IReadOnlyList<Sprite?> sprites, bool flipped, Color color)
    {
        clear();

        // As one group just behind the node, whose own tiles then cover the lines that would show between the columns.
        Owner.Position = new Vector3(x, y, 0);
        (Owner.Find<SortingGroup>() ?? Owner.Add(new SortingGroup())).SortingOrder = GameMap.instance.fringeSortOrder;

        for (int i = 0; i < sprites.Count; i++)
        {
            if (sprites[i] is null) continue;

            var place = new Vector3((flipped ? 1 - i : i) * GameMap.CELL_SIZE, -GameMap.CELL_SIZE, DEPTH);
            var highlight = defaultSpriteRenderer.Create(place, Owner, active: false);
            var renderer = highlight.Get<SpriteRenderer>();
            (renderer.Sprite, renderer.FlipX) = (sprites[i], flipped);
            highlight.Get<OutlineSprite>().color = color;
            highlight.Active = true;
            spriteRenderers.Add(highlight);
        }
    }

    public void clear()
    {
        foreach (var highlight in spriteRenderers) highlight.Destroy();
        spriteRenderers.Clear();
    }
}
