namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Draws each composed group (a character's dyed, masked parts) at one pixel a unit into a cell of one picture, and shows the
/// cell scaled by the zoom, at the group's own screen position, in a few quads where the group sorts. At a whole zoom the
/// picture is the same pixel for pixel, since every part's edges lie on whole units from the others, but the parts fill
/// fewer pixels and need no dyeing there.
/// </summary>
/// <remarks>
/// A group keeps its cell, and the quads that drew into it, for as long as it is shown and looks the same in its own
/// coordinates: a group that only moves costs its few shown quads, and the quads of an unchanged cell stay the same in the
/// picture from frame to frame. The picture changes only where a cell changed, came or went.
/// </remarks>
internal sealed class GroupComposer
{
    private const int MostParts = 32;

    private readonly Dictionary<SortingGroup, Cell> cells = [];
    private readonly Stack<Cell> spare = [];
    private readonly Box[] parts = new Box[MostParts];
    private readonly Look[] looks = new Look[MostParts];
    private bool isOpen;
    private Cell? open;
    private bool isDrawing;
    private Box place;
    private int partCount;

    // The count of all materials' changes when the looks were taken.
    private int materialChangesAtLooks;
    private int layers;

    private readonly CellPicture picture = new(rowHeight: CellPicture.Tallest);

    /// <summary>Opens a pass of the camera, whose layers have been set <paramref name="layersSet"/> times.</summary>
    public void Begin(int layersSet)
    {
        // A camera that sees other layers may not see all of a group that it held.
        if (layersSet != layers)
        {
            foreach (var cell in cells.Values)
                cell.IsHeld = false;
            layers = layersSet;
        }

        picture.Begin();
        isOpen = true;
    }

    public void End()
    {
        if (!isOpen)
            return;

        isOpen = false;
        picture.End();
        foreach (var (group, cell) in cells)
        {
            // Its character left the view, or is drawn as parts: the picture has let its cell go.
            if (cell.Pass != picture.Pass)
                Remove(group, cell);
        }
    }

    /// <summary>
    /// Takes a group into its cell, or returns false for the caller to draw the members as they are. A group taken is shown
    /// by <see cref="Close"/>; <paramref name="into"/> is where the caller draws the members first, or null when the cell
    /// still shows them as they look.
    /// </summary>
    public bool Open(SortingGroup group, ReadOnlySpan<WorldQueue.Entry> members, SpriteMask? mask, out DrawList? into)
    {
        into = null;
        if (!isOpen || open != null || !TryFindPlace(members, out place))
            return false;

        if (CellOf(group) is not { } cell)
        {
            cell = spare.Count > 0 ? spare.Pop() : new Cell();
            cells.Add(group, cell);
            (group.Composer, group.Cell) = (this, cell);
        }

        // Held again only if the caller finds every member in this pass.
        (cell.Pass, cell.IsHeld) = (picture.Pass, false);
        var size = place.Max - place.Min;
        var maskLook = MaskLook(mask);
        var looksNow = looks.AsSpan(0, partCount);
        if (cell.Slot >= 0 && cell.Size == size && cell.Mask == maskLook && looksNow.SequenceEqual(cell.Looks.AsSpan(0, cell.LookCount)))
        {
            (open, isDrawing) = (cell, false);
            return true;
        }

        if (!picture.Fit(cell, size))
        {
            Remove(group, cell);
            return false;
        }

        cell.Remember(looksNow, maskLook, size);
        CellPicture.FindBands(parts.AsSpan(0, partCount), cell);
        var scratch = picture.Redraw(size);
        scratch.PushTransform(new Matrix3x2(1, 0, 0, -1, -place.Min.X, place.Max.Y));
        (open, isDrawing) = (cell, true);
        into = scratch;
        return true;
    }

    /// <summary>
    /// Whether the group's cell still shows its members as they look, with nothing told since it was held but a move, so
    /// that the group can be shown from it without reading them. It must lie wholly in the view, or a member that the view
    /// would leave out would be shown.
    /// </summary>
    public bool TryHold(SortingGroup group, SpriteMask? mask, Rect view)
    {
        if (!isOpen || CellOf(group) is not { } cell || !cell.IsHeld || cell.Slot < 0
            || cell.HeldVersion != group.LookVersion || cell.HeldMask != mask)
            return false;

        var matrix = group.Owner.WorldMatrix;
        if (TurnOf(matrix) != cell.Turn || !cell.MaterialsHold())
            return false;

        var min = matrix.Translation + cell.Offset;
        var reach = new Vector2(2);
        if (min.X - reach.X < view.X || min.Y - reach.Y < view.Y
            || min.X + cell.Size.X + reach.X > view.MaxX || min.Y + cell.Size.Y + reach.Y > view.MaxY)
            return false;

        (cell.Place, cell.Pass) = (new Box(min, min + cell.Size), picture.Pass);
        return true;
    }

    /// <summary>Shows a group's held cell where <see cref="TryHold"/> found it.</summary>
    public void ShowHeld(SortingGroup group, DrawList list)
    {
        var cell = CellOf(group)!;
        place = cell.Place;
        foreach (ref readonly var band in cell.Bands.AsSpan(0, cell.BandCount))
            Show(list, cell, band);
    }

    /// <summary>
    /// Takes the look of the group just shown to hold while nothing tells it otherwise: <paramref name="version"/> is the
    /// group's count of changes when its members were gathered.
    /// </summary>
    public void Hold(SortingGroup group, SpriteMask? mask, int version)
    {
        if (CellOf(group) is not { } cell || cell.Pass != picture.Pass || cell.Slot < 0)
            return;

        var matrix = group.Owner.WorldMatrix;
        cell.Turn = TurnOf(matrix);
        cell.Offset = place.Min - matrix.Translation;
        (cell.HeldVersion, cell.HeldMask, cell.IsHeld) = (version, mask, true);
        cell.KeepMaterials(looks.AsSpan(0, partCount), materialChangesAtLooks);
    }

    /// <summary>Shows the cell that was opened, where its members stand, keeping what was drawn into it.</summary>
    public void Close(DrawList list)
    {
        if (open is not { } cell)
            return;

        open = null;
        if (isDrawing)
            picture.Keep(cell);

        foreach (ref readonly var band in cell.Bands.AsSpan(0, cell.BandCount))
            Show(list, cell, band);
    }

    private Cell? CellOf(SortingGroup group) =>
        group.Composer == this ? (Cell)group.Cell! : cells.GetValueOrDefault(group);

    private void Remove(SortingGroup group, Cell cell)
    {
        cells.Remove(group);
        spare.Push(cell);
        if (group.Composer == this)
            (group.Composer, group.Cell) = (null, null);
    }

    /// <summary>Shows a box of the cell, given in units from the bottom left of its place in the world.</summary>
    private void Show(DrawList list, Cell cell, Box part)
    {
        var height = cell.Size.Y;
        var texels = picture.Texels(cell, new Box(new Vector2(part.Min.X, height - part.Max.Y), new Vector2(part.Max.X, height - part.Min.Y)));
        list.DrawComposed(picture.Texture, texels, new Box(place.Min + part.Min, place.Min + part.Max));
    }

    /// <summary>Where the group's mask stands from the cell's corner, which decides what it hides there.</summary>
    private MaskPlace MaskLook(SpriteMask? mask)
    {
        if (mask?.Sprite is not { } sprite)
            return default;

        var matrix = mask.Owner.WorldMatrix;
        var offset = Vector2.Round((matrix.Translation - place.Min) / CellPicture.Tolerance);
        return new MaskPlace(sprite, TurnOf(matrix), offset);
    }

    /// <summary>
    /// The box of the world that the cell shows, when every part (an outline's pixel around it included) is an upright,
    /// unscaled sprite that lies a whole number of units from the first and all of them fit in a cell; and how each part
    /// looks from the box's corner.
    /// </summary>
    private bool TryFindPlace(ReadOnlySpan<WorldQueue.Entry> members, out Box place)
    {
        place = default;
        partCount = 0;
        if (members.Length > MostParts)
            return false;

        foreach (ref readonly var member in members)
        {
            if (member.Renderer is not SpriteRenderer { Sprite: not null, Size: null } part || !IsUpright(part.Owner.WorldMatrix))
                return false;

            // An outline is a separate part of its renderer, a pixel beyond the sprite on every side.
            var bounds = Box.Of(part.Bounds);
            if (member.Part != 0)
                bounds = new Box(bounds.Min - Vector2.One, bounds.Max + Vector2.One);
            parts[partCount++] = bounds;
        }

        if (!CellPicture.TryEnclose(parts.AsSpan(0, partCount), out place))
            return false;

        materialChangesAtLooks = Material.Changes;
        for (var i = 0; i < partCount; i++)
        {
            var part = (SpriteRenderer)members[i].Renderer!;
            var matrix = part.Owner.WorldMatrix;
            var facing = new Vector2(part.FlipX ? -matrix.M11 : matrix.M11, part.FlipY ? -matrix.M22 : matrix.M22);
            looks[i] = new Look(
                part.Sprite!, part.Material, part.Material.Version, part.Color, part.Opacity, members[i].Part, parts[i].Min, facing);
        }

        return place.Size.X <= CellPicture.Tallest && place.Size.Y <= CellPicture.Tallest;
    }

    /// <summary>The turn and scale of a placement, without where it stands.</summary>
    private static Vector4 TurnOf(in Matrix3x2 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22);

    private static bool IsUpright(in Matrix3x2 matrix) =>
        matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11) == 1 && MathF.Abs(matrix.M22) == 1;

    /// <summary>What decides how one part looks in its cell. A material's version stands for its dyes, flash and outline.</summary>
    private readonly record struct Look(
        Sprite Sprite, Material Material, int MaterialVersion, Color Color, float Opacity, int Part, Vector2 Min,
        Vector2 Facing);

    private readonly record struct MaskPlace(Sprite? Sprite, Vector4 Turn, Vector2 Offset);

    /// <summary>A group's cell, and how its parts looked when they were drawn there.</summary>
    private sealed class Cell : PictureCell
    {
        public Look[] Looks { get; } = new Look[MostParts];

        public int LookCount { get; private set; }

        public MaskPlace Mask { get; private set; }

        public Vector2 Size { get; private set; }

        /// <summary>Whether its group may be shown from it without reading the members, until the group is told otherwise.</summary>
        public bool IsHeld { get; set; }

        public int HeldVersion { get; set; }

        public SpriteMask? HeldMask { get; set; }

        /// <summary>The group's turn and scale when held, and the corner of its place from the group's position.</summary>
        public Vector4 Turn { get; set; }

        public Vector2 Offset { get; set; }

        /// <summary>Where a held group is shown in this pass.</summary>
        public Box Place { get; set; }

        private Material[] Materials { get; set; } = new Material[2];

        private int[] MaterialVersions { get; set; } = new int[2];

        private int MaterialCount { get; set; }

        /// <summary>The count of all materials' changes when its own were last found as they were kept.</summary>
        private int MaterialChanges { get; set; }

        public void Remember(ReadOnlySpan<Look> looks, MaskPlace mask, Vector2 size)
        {
            looks.CopyTo(Looks);
            (LookCount, Mask, Size) = (looks.Length, mask, size);
        }

        public override void Forget() => (LookCount, IsHeld) = (0, false);

        /// <summary>Keeps the versions of the materials that can change, which nothing else tells the group of.</summary>
        public void KeepMaterials(ReadOnlySpan<Look> looks, int materialChanges)
        {
            (MaterialCount, MaterialChanges) = (0, materialChanges);
            foreach (ref readonly var look in looks)
            {
                if (look.Material.IsShared || Materials.AsSpan(0, MaterialCount).Contains(look.Material))
                    continue;

                if (MaterialCount == Materials.Length)
                    (Materials, MaterialVersions) = (Grown(Materials), Grown(MaterialVersions));
                (Materials[MaterialCount], MaterialVersions[MaterialCount]) = (look.Material, look.MaterialVersion);
                MaterialCount++;
            }
        }

        public bool MaterialsHold()
        {
            // Most passes change no material anywhere, and each of a crowd's materials is one more object to bring in.
            if (MaterialChanges == Material.Changes)
                return true;

            for (var i = 0; i < MaterialCount; i++)
            {
                if (Materials[i].Version != MaterialVersions[i])
                    return false;
            }

            MaterialChanges = Material.Changes;
            return true;
        }
    }
}
