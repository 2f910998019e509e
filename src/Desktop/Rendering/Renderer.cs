using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>Draws a <see cref="DrawList"/>, pass by pass.</summary>
sealed unsafe class Renderer : IDisposable
{
    /// <summary>A cover smaller than this share of the screen saves less than drawing around it costs.</summary>
    const float LeastCover = 0.25f;

    readonly OpenArea open = new();
    readonly TextureStore textures = new();
    readonly Sketchpad sketchpad = new();
    readonly FlatBatch flats;
    readonly SmoothTarget smooth;
    readonly UpscaledSurface upscaled = new();
    readonly StillLayer still;
    readonly MeshBatch meshes;
    readonly PictureRasters pictures;
    readonly GlyphRasters glyphs;
    readonly PicturePainter picturePainter;
    readonly TextPainter textPainter;
    float scale;
    (int Pass, int? Item) lastCover;
    Letterbox fitted;
    PixelRect? lastHidden;
    bool isOldSceneHidden;
    bool isFirstFrame = true;

    /// <summary>The last pass of the frame drawn last whose meshes it drew on the smooth surface, which holds it still; or -1.</summary>
    int heldSmooth = -1;

    public Renderer(SvgLibrary art, Fonts fonts)
    {
        smooth = new SmoothTarget(open);
        still = new StillLayer(smooth, open);
        pictures = new PictureRasters(art, textures, sketchpad);
        flats = new FlatBatch(pictures.Land, open);
        glyphs = new GlyphRasters(textures, sketchpad);
        meshes = new MeshBatch(pictures, open);
        picturePainter = new PicturePainter(pictures, flats);
        textPainter = new TextPainter(fonts, glyphs, flats);
        Gl.Enable(ScissorTest);
        Gl.Disable(Dither);
        Gl.DepthFunc(LessOrEqual);
        Gl.BlendFunc(One, OneMinusSrcAlpha);
    }

    public int TextureCount => textures.Count;

    /// <summary>The pixels of the multisampled surfaces held now: the smooth surface and the kept copy of what stands still.</summary>
    public int SmoothPixels => (smooth.Size.Width * smooth.Size.Height) + (still.Size.Width * still.Size.Height);

    /// <summary>Pixels to a screen unit in what was last drawn, which is capped for a huge window.</summary>
    public float DrawingScale => scale;

    public int MeshCount => meshes.MeshCount;

    /// <summary>Off, what stands still is drawn again each frame as everything else is: what it shows then is what it must keep.</summary>
    public bool KeepsStill { get; set; } = true;

    /// <summary>Off, what an opaque picture hides is drawn all the same.</summary>
    public bool DrawsAroundCovers { get; set; } = true;

    /// <summary>Set while a developer takes frames apart.</summary>
    public FrameProbe? Probe
    {
        get;
        set
        {
            field = value;
            (meshes.Probe, flats.Probe, pictures.Probe, glyphs.Probe) = (value, value, value, value);
        }
    }

    /// <summary>Draws in the window's letterbox; a huge window gets the picture of a capped one, scaled up.</summary>
    /// <param name="sceneLoading">The next scene is being made, behind whatever view shows meanwhile.</param>
    /// <param name="again">The list was the last one drawn: what moved since the frame before it is what moves still.</param>
    public void Draw(DrawList list, Letterbox window, bool sceneLoading = false, bool again = false)
    {
        Probe?.Enter(FrameProbe.Stage.Clear);
        var box = fitted = upscaled.Fit(window);
        if (box.Scale != scale) DropRasters(box.Scale);
        var (first, cover) = FirstVisible(list, box);
        var isFirst = isFirstFrame;
        if (isFirstFrame) StartRasters(list, first, cover ?? 0, box);
        isFirstFrame = false;
        var lastSmooth = list.Count - 1;
        while (lastSmooth >= first && !PassView.HasMeshes(list[lastSmooth])) lastSmooth--;

        // The window's first frame draws its meshes straight on the window, whose edges are not smoothed: making the smooth
        // surface, and the driver's code that averages its samples, would hold it up by tens of milliseconds, and the frames
        // that follow at once smooth them. A capped surface has no depth of its own, so a huge window's first frame is smooth.
        var smoothly = lastSmooth >= first && (!isFirst || upscaled.Target != 0);
        if (!sceneLoading) isOldSceneHidden = false;
        else if (!isOldSceneHidden && (first > 0 || cover is not null) && (first, cover) != lastCover) HideOldScene(lastSmooth >= first);
        lastCover = (first, cover);
        var hider = DrawsAroundCovers ? Hider(list, Math.Max(first, lastSmooth + 1), first, cover ?? 0, box) : null;
        heldSmooth = smoothly && hider is null ? lastSmooth : -1;
        if (hider is { } hides) open.Limit(box.Window, hides.Pixels);
        if (hider?.Pixels != lastHidden) still.Forget();
        lastHidden = hider?.Pixels;

        Gl.Viewport(box.View.X, box.View.Y, box.View.Width, box.View.Height);
        if (smoothly) smooth.Begin(box.Window.Width, box.Window.Height);
        var background = first < list.Count ? list[first].Background : null;

        // Only the first camera draws on a surface that holds nothing but its background and the canvases under it.
        var camera = first;
        while (camera <= lastSmooth && !PassView.HasMeshes(list[camera])) camera++;
        StillLayer.Use? planned = null;
        if (cover is null && camera <= lastSmooth)
        {
            if (!again) still.Under(list, first, camera);
            meshes.Begin(list[camera], new PassView(list[camera], box));
            planned = meshes.PlanSolids(list[camera], KeepsStill && smoothly ? still : null);
        }

        // What is kept covers every sample of the surface, colour and depth: clearing under it would go unseen.
        if (planned != StillLayer.Use.Restore)
        {
            if ((background is null && cover is null) || box.View != box.Window) Clear(box.Window, Palette.Ink);
            if (background is { } color) Clear(box.View, color);
        }

        // The things under the camera that are kept are drawn only to be stored; those that move, after the kept solids.
        var keptUnder = planned is StillLayer.Use.Restore or StillLayer.Use.Rebuild ? still.KeptUnder : -1;
        for (var i = first; i < list.Count; i++)
        {
            var pass = list[i];
            if (i < camera && keptUnder >= 0)
            {
                var count = pass.Blended.Length;
                if (planned == StillLayer.Use.Rebuild) DrawBlended(pass, box, 0, Math.Min(keptUnder, count));
                keptUnder = Math.Max(0, keptUnder - count);
                continue;
            }

            DrawSolids(pass, box, i == camera ? planned : null);
            if (i == camera && planned is StillLayer.Use.Restore or StillLayer.Use.Rebuild) DrawBehindKept(list, first, camera, box);
            var from = i == first ? cover ?? 0 : 0;
            if (hider is { Pass: var hiding, Item: var at } && hiding == i)
            {
                DrawBlended(pass, box, from, at);
                open.Open();
                from = at;
            }

            var keptLying = i == camera && planned is StillLayer.Use.Restore or StillLayer.Use.Rebuild ? still : null;
            DrawBlended(pass, box, from, pass.Blended.Length, keptLying);
            if (i != lastSmooth || !smoothly) continue;
            Probe?.Enter(FrameProbe.Stage.Resolve);
            smooth.End(upscaled.Target);
        }

        // Whatever was made this frame is on its texture before textures can be freed.
        open.Open();
        pictures.Land();
        Probe?.Enter(FrameProbe.Stage.Present);
        upscaled.Show(window);
        meshes.EndFrame();
        still.EndFrame();
        smooth.EndFrame();
        if (textures.EndFrame()) ForgetReleased();
    }

    /// <summary>
    /// Shows again the frame drawn last, <paramref name="shown"/>, where the smooth surface still holds what it drew of it:
    /// its samples are averaged again and what was drawn over them is drawn again. False, with nothing drawn, where it
    /// does not, or the window changed size.
    /// </summary>
    public bool ShowAgain(DrawList shown, Letterbox window)
    {
        var box = upscaled.Fit(window);
        if (heldSmooth < 0 || heldSmooth >= shown.Count || box != fitted || smooth.Size != (box.Window.Width, box.Window.Height)) return false;

        Probe?.Enter(FrameProbe.Stage.Resolve);
        Gl.Viewport(box.View.X, box.View.Y, box.View.Width, box.View.Height);
        Gl.BindFramebuffer(ReadFramebuffer, smooth.Framebuffer);
        smooth.End(upscaled.Target);
        for (var i = heldSmooth + 1; i < shown.Count; i++)
        {
            DrawSolids(shown[i], box, null);
            DrawBlended(shown[i], box, 0, shown[i].Blended.Length);
        }

        pictures.Land();
        Probe?.Enter(FrameProbe.Stage.Present);
        upscaled.Show(window);
        return true;
    }

    /// <summary>
    /// Whether <paramref name="next"/> would show just what the last list drawn, <paramref name="shown"/>, showed in a window of
    /// the same size. A view that hides the whole screen in both hides what changes behind it.
    /// </summary>
    public bool Repeats(DrawList next, DrawList shown)
    {
        var (first, cover) = FirstVisible(next, fitted);
        return (first, cover) == lastCover && RepeatedFrame.Repeats(next, shown, first, cover ?? 0);
    }

    /// <summary>Before the first frame of a new scene: see <see cref="TextureStore.BeginScene"/> and <see cref="StillLayer.Free"/>.</summary>
    public void BeginScene()
    {
        textures.BeginScene();
        still.Free();
        ForgetReleased();
    }

    /// <summary>
    /// After the first frame of a new scene: what the last one showed and this one does not is mostly not shown again soon,
    /// and makes room for what the new one shows next; so does the smooth surface, unless that frame drew on it.
    /// </summary>
    public void ReleaseUnshown()
    {
        textures.ReleaseUnshown();
        smooth.FreeIfUnused();
        ForgetReleased();
    }

    /// <summary>Frees at once whatever the last frame did not show.</summary>
    public void ReleaseUnused()
    {
        meshes.ReleaseUnused();
        textures.ReleaseUnused();
        ForgetReleased();
    }

    public void Dispose()
    {
        pictures.Land();
        meshes.Dispose();
        flats.Dispose();
        still.Dispose();
        smooth.Dispose();
        upscaled.Dispose();
        glyphs.Dispose();
        sketchpad.Dispose();
        textures.ReleaseAll();
    }

    void Clear(PixelRect pixels, Color color)
    {
        new DrawState(null, pixels).Apply();
        Gl.ClearColor(color.R, color.G, color.B, 1);
        ClearWithin(pixels, ColorBufferBit);
    }

    void ClearWithin(PixelRect pixels, uint buffers)
    {
        foreach (var part in open.Within(pixels))
        {
            OpenArea.Scissor(part);
            Gl.Clear(buffers);
        }
    }

    /// <summary>
    /// The largest opaque picture of the canvases drawn from <paramref name="from"/> on, after the last camera, that hides
    /// enough of the window for what is drawn before it to be drawn only around it. The pass <paramref name="first"/> is
    /// drawn from its item <paramref name="skipped"/>.
    /// </summary>
    (int Pass, int Item, PixelRect Pixels)? Hider(DrawList list, int from, int first, int skipped, Letterbox box)
    {
        var least = LeastCover * box.View.Width * box.View.Height;
        (int, int, PixelRect)? best = null;
        for (var index = from; index < list.Count; index++)
        {
            var pass = list[index];
            if (!pass.IsCanvas) continue;
            var view = new PassView(pass, box);
            for (var i = index == first ? skipped : 0; i < pass.Blended.Length; i++)
            {
                ref readonly var item = ref pass.Blended[i];
                if (item.Kind != DrawKind.Picture || item.Area.Size.X * item.Area.Size.Y < LeastCover * Screen.Width * Screen.Height) continue;
                if (picturePainter.Covers(item, view) is not { } pixels || (float)pixels.Width * pixels.Height < least) continue;
                least = (float)pixels.Width * pixels.Height;
                best = (index, i, pixels);
            }
        }

        return best;
    }

    /// <summary>The last pass that hides all before it, by its background or by the picture at <c>Cover</c>.</summary>
    (int Pass, int? Cover) FirstVisible(DrawList list, Letterbox box)
    {
        for (var index = list.Count - 1; index >= 0; index--)
        {
            var pass = list[index];
            if (pass.Background is not null) return (index, null);
            if (!pass.IsCanvas) continue;
            var view = new PassView(pass, box);
            for (var i = pass.Blended.Length - 1; i >= 0; i--)
            {
                if (picturePainter.HidesScreen(pass.Blended[i], view)) return (index, i);
            }
        }

        return (0, null);
    }

    /// <summary>
    /// The window's first frame makes all of its rasters. They are started together, on other threads, before it draws, so
    /// that they are drawn beside each other and beside the frame's own work, not one after another as it comes to each. A
    /// later scene's first frame makes them as it comes to each, as any frame does: the old scene's are still held then, and
    /// each raster drawn apart takes a bitmap of its own until it lands.
    /// </summary>
    void StartRasters(DrawList list, int first, int skipped, Letterbox box)
    {
        for (var index = first; index < list.Count; index++)
        {
            var view = new PassView(list[index], box);
            var blended = list[index].Blended;
            for (var i = index == first ? skipped : 0; i < blended.Length; i++)
            {
                if (blended[i].Kind == DrawKind.Picture) picturePainter.StartRaster(blended[i], view);
            }
        }
    }

    /// <summary>
    /// A view that hides the screen while the next scene loads, as a loading view does, hides the old scene for good: its
    /// pictures go before the view's own are made, so that the two are not held at once, nor the next scene on top. So do
    /// the solid things kept still, and the smooth surface unless the view draws on it: the next scene's things come on a
    /// surface of their own, made as they first show.
    /// </summary>
    /// <param name="viewHasMeshes">The view draws meshes, on the smooth surface.</param>
    void HideOldScene(bool viewHasMeshes)
    {
        isOldSceneHidden = true;
        textures.ReleaseHidden();
        still.Free();
        if (!viewHasMeshes) smooth.Free();
        NativeHeap.GiveBack();
        ForgetReleased();
    }

    /// <summary>Once the window has another size, none of the rasters has the right one.</summary>
    void DropRasters(float newScale)
    {
        scale = newScale;
        textures.ReleaseAll();
        ForgetReleased();
    }

    /// <param name="planned">For the first camera, what the still layer does with its solid things, planned before clearing.</param>
    void DrawSolids(DrawPass pass, Letterbox box, StillLayer.Use? planned)
    {
        if (!PassView.HasMeshes(pass)) return;
        Probe?.Enter(FrameProbe.Stage.Clear);
        if (planned != StillLayer.Use.Restore)
        {
            new DrawState(null, box.Window) { WritesDepth = true }.Apply();
            ClearWithin(box.Window, DepthBufferBit);
        }

        if (planned is null) meshes.Begin(pass, new PassView(pass, box));
        var use = planned ?? meshes.PlanSolids(pass, still: null);
        Probe?.Enter(FrameProbe.Stage.Opaque);
        meshes.DrawSolids(pass, planned is null ? null : still, use);
    }

    /// <summary>
    /// The things of the canvases under the first camera that are not kept with its solid things, drawn after them: they show
    /// only where nothing lies nearer than the far end of the view, just as they would have shown had they been drawn first.
    /// </summary>
    void DrawBehindKept(DrawList list, int first, int camera, Letterbox box)
    {
        var kept = still.KeptUnder;
        flats.IsBehindSolids = true;
        Gl.DepthRange(1, 1);
        for (var i = first; i < camera; i++)
        {
            var count = list[i].Blended.Length;
            if (kept < count) DrawBlended(list[i], box, kept, count);
            kept = Math.Max(0, kept - count);
        }

        Gl.DepthRange(0, 1);
        flats.IsBehindSolids = false;
    }

    /// <summary>Draws the pass's blended things from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    /// <param name="keptLying">Holds those of the things on the ground that the pass starts with that are kept with its solid things.</param>
    void DrawBlended(DrawPass pass, Letterbox box, int from, int to, StillLayer? keptLying = null)
    {
        var view = new PassView(pass, box);
        var blended = pass.Blended[..to];
        var lying = keptLying is null ? 0 : MeshBatch.LyingFrom(blended);
        for (var i = from; i < blended.Length; i++)
        {
            ref readonly var item = ref blended[i];
            if (i < lying && keptLying!.Holds(item)) continue;
            if (item.Kind == DrawKind.Mesh)
            {
                flats.Flush();
                if (Probe is { } probe) meshes.FlushInto(probe, StageOf(item, pass));
                var shadows = MeshBatch.ShadowsFrom(blended[i..]);
                if (shadows > 1)
                {
                    meshes.AddShadows(blended.Slice(i, shadows), i < lying ? keptLying : null);
                    i += shadows - 1;
                }
                else
                {
                    meshes.Add(item);
                }

                continue;
            }

            meshes.Flush();
            Probe?.Enter(FrameProbe.Stage.Interface);
            if (item.Kind == DrawKind.Picture) picturePainter.Paint(item, view);
            else textPainter.Paint(item, view);
        }

        meshes.Flush();
        flats.Flush();
    }

    static FrameProbe.Stage StageOf(in DrawItem item, DrawPass pass) =>
        pass.IsCanvas ? FrameProbe.Stage.Interface
        : item.Material is { Translucent: true, Unlit: true } ? FrameProbe.Stage.Shadows
        : FrameProbe.Stage.Transparent;

    void ForgetReleased()
    {
        pictures.ForgetReleased();
        glyphs.ForgetReleased();
    }
}
