using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. It keeps the recorded drawing rather than pixels, so it costs a backend nothing
/// until it is shown, and works in a run that has no backend at all.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    // Only a texture that is drafted needs a second list.
    private DrawList? draft;

    // What the last Keep found changed, which took the picture to the version kept beside it.
    private DamageGrid? changes;
    private int changedTo = -1;
    private bool changedWhenLastKept;

    public DrawList Drawing { get; private set; } = new(width, height);

    public override int Width => Drawing.Width;

    public override int Height => Drawing.Height;

    /// <summary>Empties the texture and returns the list to draw its new content into.</summary>
    public DrawList Redraw() => Redraw(Width, Height);

    public DrawList Redraw(int newWidth, int newHeight)
    {
        changes?.Forget();
        Drawing.Reset(newWidth, newHeight);
        MarkChanged();
        return Drawing;
    }

    /// <summary>
    /// Returns an empty list to draw the new content into, which replaces the old at <see cref="Keep"/> only if it differs:
    /// a picture that stays the same is then not drawn again by the backend.
    /// </summary>
    public DrawList Draft()
    {
        draft ??= new DrawList(Width, Height);
        draft.Reset(Width, Height);
        return draft;
    }

    /// <remarks>
    /// The draft's cells are digested once, which tells whether it could change any pixel and gives a backend what to draw
    /// again. A picture that stayed the same when last kept is first compared byte for byte, which costs less while it does.
    /// </remarks>
    public void Keep()
    {
        if (draft == null || (!changedWhenLastKept && IsSame(draft, Drawing)))
            return;

        changes ??= new DamageGrid(restsWhenBusy: false);
        changes.Find(draft, 0);
        changedWhenLastKept = TakeChanges(changes);
        if (changedWhenLastKept)
            (Drawing, draft) = (draft, Drawing);
    }

    /// <summary>
    /// Takes what was changed in place in <see cref="Drawing"/> as a new version, where <paramref name="changed"/> was told
    /// of it: a backend whose copy holds the version before draws only those areas again.
    /// </summary>
    internal void KeepChanged(DamageGrid changed)
    {
        changes = changed;
        TakeChanges(changed);
    }

    /// <summary>Makes a new version where the grid found any change, and says whether it did.</summary>
    private bool TakeChanges(DamageGrid grid)
    {
        if (grid is { IsWhole: false, Areas.IsEmpty: true })
        {
            // The grid no longer holds where the last version changed from the one before it.
            changedTo = -1;
            return false;
        }

        MarkChanged();
        changedTo = Version;
        return true;
    }

    /// <summary>
    /// Where the picture changed at the last <see cref="Keep"/> or <see cref="KeepChanged"/>, if that made
    /// <paramref name="version"/> from the version just before it; no dye table is taken into account.
    /// </summary>
    public DamageGrid? ChangesTo(int version) => version == changedTo ? changes : null;

    private static bool IsSame(DrawList a, DrawList b) =>
        a.Width == b.Width && a.Height == b.Height && a.Background == b.Background
        && a.Batches.SequenceEqual(b.Batches)
        && MemoryMarshal.AsBytes(a.Vertices).SequenceEqual(MemoryMarshal.AsBytes(b.Vertices));
}
