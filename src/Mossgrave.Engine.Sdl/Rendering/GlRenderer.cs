using Silk.NET.OpenGL;
using Texture = Mossgrave.Engine.Graphics.Texture;

namespace Mossgrave.Engine.Sdl;

/// <summary>Draws lists with what OpenGL 3.3 and OpenGL ES 3.0 share. Use it on the thread that owns the context.</summary>
internal sealed class GlRenderer : IRenderer, IDisposable
{
    // A texture is only data to the engine and is never disposed, so a copy is dropped once it has gone unused this long.
    private const int FramesKeptUnused = 120;

    // The driver gives a resized window a new back buffer when it sees the new size, which may be a few frames after the
    // game does; until then, the kept pixels cannot be trusted.
    private const int FramesToSettleASize = 30;

    // Software OpenGL bins a frame's triangles on the calling thread, and its own threads fill them only once flushed: a
    // frame sent in pieces lets them fill the first while the rest are binned. A flush has a cost of its own (one every 150
    // quads halved the frames of a thousand players in view), so there are few pieces, and none small.
    private const int MostPieces = 3, FewestQuadsInAPiece = 700;

    private readonly GL gl;
    private readonly QuadBuffer quads;
    private readonly Dictionary<(bool IsPlain, bool Swaps, bool IsGrey, bool Composes), QuadShader> shaders = [];
    private readonly Dictionary<Texture, GlTexture> copies = [];
    private readonly Dictionary<Texture, JoinedPicture> joinedToPages = [];
    private readonly List<TexturePiece> pieces = [];
    private readonly DamageGrid windowDamage = new(FramesToSettleASize);
    private readonly List<(int Batch, int FirstIndex, int IndexCount)> runs = [];
    private uint[] someIndices = new uint[1024];
    private long frameNumber;
    private nint unfinished;
    private bool hasUnshown;
    private bool isBlending = true;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        quads = new QuadBuffer(gl);
        shaders[default] = new QuadShader(gl, isPlain: false, swaps: false, isGrey: false, composes: false);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Whether sprite pages live only in the driver once this renderer has them: the engine's pixels go, and what is packed
    /// later is written into the driver's copy picture by picture. Only a renderer that lasts as long as the process may,
    /// and only one: the pages cannot be drawn by any other after it.
    /// </summary>
    public bool KeepsPagesAlone { get; set; }

    /// <summary>
    /// Whether a frame draws only what changed since the last, which may be set only where the window keeps its pixels from
    /// one frame to the next: with a driver that copies its back buffer out when it shows a frame, rather than trading it.
    /// </summary>
    public bool DrawsOnlyChanges { get; set; }

    /// <summary>Draws into the window.</summary>
    public void Render(DrawList frame, DyeTable dyes)
    {
        ShowUnshown();
        Draw(frame, dyes, null, DrawsOnlyChanges ? windowDamage : null);
        DropUnusedCopies();
        WindowFrames++;

        // The driver fills this frame's pixels while the next is made, and it is shown just before that one is drawn. At most
        // one frame waits: a driver may otherwise queue dozens, each holding its memory and adding to the delay of every key.
        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        if (unfinished != 0)
        {
            gl.ClientWaitSync(unfinished, 0u, ulong.MaxValue);
            gl.DeleteSync(unfinished);
        }
        unfinished = drawn;
        hasUnshown = Show != null;
    }

    /// <summary>Shows the window's back buffer; the window sets it. Without it, a frame is only drawn.</summary>
    public Action? Show { get; set; }

    /// <summary>How many frames have been drawn into the window.</summary>
    public long WindowFrames { get; private set; }

    /// <summary>Shows the frame drawn last, if it is not shown yet.</summary>
    public void ShowUnshown()
    {
        if (!hasUnshown)
            return;

        hasUnshown = false;
        Show?.Invoke();
    }

    /// <summary>Draws into memory.</summary>
    public Bitmap Capture(DrawList frame, DyeTable dyes)
    {
        using var target = new GlTexture(gl);
        Draw(frame, dyes, target, null);
        var picture = new Bitmap(frame.Width, frame.Height);
        gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        DropUnusedCopies();
        return picture;
    }

    public void Dispose()
    {
        if (unfinished != 0)
            gl.DeleteSync(unfinished);
        foreach (var copy in copies.Values)
            copy.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
        quads.Dispose();
    }

    /// <param name="damage">What the target holds, if it is kept; only what changed is then drawn.</param>
    /// <param name="isFound">Whether <paramref name="damage"/> has already found what changed in this list.</param>
    private void Draw(DrawList list, DyeTable dyes, GlTexture? target, DamageGrid? damage, bool isFound = false)
    {
        // Versions are read before the copies are brought up to date: a page that a loading thread writes to meanwhile is
        // then found changed again next time, rather than left drawn as it was half written.
        if (!isFound)
            damage?.Find(list, dyes.Texture.Version);
        RefreshCopies(list, dyes);
        if (damage is { IsWhole: false, Areas.IsEmpty: true })
            return;

        if (target == null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            target.BindAsTarget(list.Width, list.Height);

        gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, list.Background.A);

        // A window counts its rows from the bottom; textures here count theirs from the top.
        var down = target == null ? -1 : 1;
        var pixelsToClip = new Vector4(2f / list.Width, 2f * down / list.Height, -1, -down);
        quads.Upload(list);
        Bind(dyes.Texture, QuadShader.DyesUnit);
        if (damage == null || damage.IsWhole)
        {
            gl.Clear(ClearBufferMask.ColorBufferBit);
            var (unflushed, piece) = (0, Math.Max(FewestQuadsInAPiece, (list.QuadCount + MostPieces - 1) / MostPieces));
            foreach (ref readonly var batch in list.Batches)
            {
                UseBatch(batch, pixelsToClip);
                var end = batch.FirstQuad + batch.QuadCount;
                for (var first = batch.FirstQuad; first < end;)
                {
                    var count = Math.Min(end - first, piece - unflushed);
                    quads.Draw(first, count);
                    (first, unflushed) = (first + count, unflushed + count);
                    if (unflushed < piece)
                        continue;

                    // A picture drawn into is flushed whole, when drawing turns to the window.
                    if (target == null)
                        gl.Flush();
                    unflushed = 0;
                }
            }
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        foreach (var area in damage.Areas)
        {
            var bottom = target == null ? list.Height - area.Y - area.Height : area.Y;
            gl.Scissor(area.X, bottom, (uint)area.Width, (uint)area.Height);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            DrawOverlapping(list, area, damage, pixelsToClip);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Draws, in order, every quad that may touch an area: the others cannot change its pixels.</summary>
    private void DrawOverlapping(DrawList list, PixelArea area, DamageGrid damage, Vector4 pixelsToClip)
    {
        runs.Clear();
        var count = 0;
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var first = count;
            for (var quad = batches[i].FirstQuad; quad < batches[i].FirstQuad + batches[i].QuadCount; quad++)
            {
                if (!damage.Touches(quad, area))
                    continue;

                if (count + 6 > someIndices.Length)
                    Array.Resize(ref someIndices, someIndices.Length * 2);
                QuadBuffer.WriteIndices(someIndices.AsSpan(count, 6), quad);
                count += 6;
            }

            if (count > first)
                runs.Add((i, first, count - first));
        }

        if (count == 0)
            return;

        quads.UploadSome(someIndices.AsSpan(0, count));
        foreach (var (batch, firstIndex, indexCount) in runs)
        {
            UseBatch(batches[batch], pixelsToClip);
            quads.DrawSome(firstIndex, indexCount);
        }
        quads.UseAll();
    }

    private void UseBatch(in Batch batch, Vector4 pixelsToClip)
    {
        var features = (batch.IsPlain, Swaps: batch.Swap != null, batch.IsGrey, Composes: batch.Composite != null);
        if (!shaders.TryGetValue(features, out var shader))
        {
            shaders[features] = shader =
                new QuadShader(gl, features.IsPlain, features.Swaps, features.IsGrey, features.Composes);
        }

        // Software OpenGL fills an opaque picture, such as the scaled-up ground, about twice as fast without blending.
        var blends = !(batch.KeepsAlpha && batch.Texture is RenderTexture { Drawing.Background.A: >= 1 });
        if (blends != isBlending)
        {
            isBlending = blends;
            if (blends)
                gl.Enable(EnableCap.Blend);
            else
                gl.Disable(EnableCap.Blend);
        }

        var composedTop = batch.Composite is { } composite ? joinedToPages[batch.Texture].TopOf(composite) : 0;
        shader.Use(pixelsToClip, batch.Swap?.SwapCount ?? 0, composedTop);
        Bind(batch.Texture, QuadShader.PictureUnit);
        Bind(batch.Mask ?? batch.Texture, QuadShader.MaskUnit);
        Bind(batch.Swap?.SwapOriginals, QuadShader.SwapFromUnit);
        Bind(batch.Swap?.SwapReplacements, QuadShader.SwapToUnit);
    }

    private void Bind(Texture? texture, int unit)
    {
        if (texture != null)
            copies[texture].Bind(unit);
    }

    private void RefreshCopies(DrawList list, DyeTable dyes)
    {
        Refresh(dyes.Texture, dyes);
        foreach (ref readonly var batch in list.Batches)
        {
            Refresh(batch.Texture, dyes);
            Refresh(batch.Mask, dyes);
            Refresh(batch.Swap?.SwapOriginals, dyes);
            Refresh(batch.Swap?.SwapReplacements, dyes);
            if (batch.Composite is { } composite)
            {
                Refresh(composite, dyes);
                Join(batch.Texture, composite);
            }
        }
    }

    private void Join(Texture page, Texture composite)
    {
        if (!joinedToPages.TryGetValue(page, out var joined))
            joinedToPages[page] = joined = new JoinedPicture();
        joined.Refresh(copies[page], composite, copies[composite]);
    }

    private void Refresh(Texture? texture, DyeTable dyes)
    {
        if (texture == null)
            return;
        if (!copies.TryGetValue(texture, out var copy))
            copies[texture] = copy = new GlTexture(gl);

        copy.LastUsedInFrame = frameNumber;
        if (copy.Version == texture.Version)
            return;

        // The version is taken first: a page that a loading thread writes to meanwhile is then copied again next time.
        var (version, drawn) = (texture.Version, copy.Version);
        copy.Version = version;
        if (texture is RenderTexture recorded)
            DrawInto(copy, recorded, drawn, dyes);
        else if (KeepsPagesAlone && texture is PixelTexture { CanBeHandedOver: true } page)
            copy.Keep(page, pieces);
        else
            copy.Upload((PixelTexture)texture);
    }

    /// <param name="drawn">The version of the picture that the copy holds.</param>
    private void DrawInto(GlTexture copy, RenderTexture picture, int? drawn, DyeTable dyes)
    {
        // Where the picture was found changed when it was kept serves a copy that holds the version just before.
        var dyesVersion = dyes.Texture.Version;
        if (drawn == picture.Version - 1 && copy.DyesVersion == dyesVersion && picture.ChangesTo(picture.Version) is { } kept)
        {
            copy.Damage.Forget();
            Draw(picture.Drawing, dyes, copy, kept, isFound: true);
        }
        else
        {
            Draw(picture.Drawing, dyes, copy, copy.Damage);
        }

        copy.DyesVersion = dyesVersion;
    }

    private void DropUnusedCopies()
    {
        frameNumber++;
        foreach (var (texture, copy) in copies)
        {
            // A copy that is all there is of its texture stays.
            if (frameNumber - copy.LastUsedInFrame <= FramesKeptUnused || copy.IsOnlyCopy || !copies.Remove(texture))
                continue;

            copy.Dispose();
            joinedToPages.Remove(texture);
            foreach (var page in joinedToPages.Values)
                page.Forget(texture);
        }
    }
}
