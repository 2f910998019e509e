using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>
/// The solid things of a camera that have stood still for a while, drawn once on a surface of their own with their depth,
/// and copied back each frame instead of drawn again. On a CPU-only GL the scenery of a board is most of a frame's cost,
/// while a copy costs about as much as one fill of the screen. The copy is of every sample, colour and depth, so what is
/// drawn over it is hidden and hides as it would have among them. Canvases drawn under the camera, such as a sky, are on it
/// too, while they stay the same, and so are the still shadows on the ground, which lie under all that moves.
/// </summary>
/// <param name="open">Where drawing shows: what is stored and copied back is only what shows.</param>
sealed unsafe class StillLayer(SmoothTarget smooth, OpenArea open) : IDisposable
{
    /// <summary>A thing must have been the same for this many frames before it is kept: moving things never are.</summary>
    public const int SettleFrames = 30;

    /// <summary>Below this many triangles, drawing what stands still costs less than copying it back.</summary>
    const int LeastTriangles = 2000;

    /// <summary>Open parts that come to less than one part in this many of the window's pixels are packed on a smaller kept surface.</summary>
    const int PackedShare = 4;

    /// <summary>Into how many pieces, at most, a strip standing up is cut to be packed.</summary>
    const int MostPieces = 4;

    /// <summary>Its pixels are many: once it has not been used for this many frames, they are freed until it is.</summary>
    const int IdleFrames = 60;

    /// <summary>
    /// The things a camera may show at once, which the tables are made for: a crowd that grows during play would otherwise
    /// have them grow with it, a copy of every entry at each step.
    /// </summary>
    const int Room = 512;

    readonly HashSet<Still> kept = new(Room);
    readonly List<DrawItem> underItems = new(Room);
    readonly List<UnderPass> underPasses = [];
    bool isUnderChanged;
    Dictionary<Still, int> streaks = new(Room), nextStreaks = new(Room);
    uint framebuffer, color, depth;
    (int Width, int Height) size;

    /// <summary>The open parts of the smooth surface that were stored, and where each lies on the kept surface.</summary>
    PixelRect[] pieces = new PixelRect[MostPieces * 2 + 2], places = new PixelRect[MostPieces * 2 + 2];
    int pieceCount;
    Sight keptSight;
    int idleFrames;

    /// <summary>The size of the kept surface; none while nothing is kept.</summary>
    public (int Width, int Height) Size => size;

    /// <summary>What the layer does with a camera's solid things this frame.</summary>
    public enum Use
    {
        /// <summary>Everything is drawn.</summary>
        None,

        /// <summary>The kept things are copied back; only the others are drawn.</summary>
        Restore,

        /// <summary>The kept things, which have changed, are drawn and stored; then the others are drawn.</summary>
        Rebuild,
    }

    /// <summary>What was stored on the surface, and what is now kept, unless the plan is to draw everything.</summary>
    public bool Holds(in DrawItem item) => kept.Contains(Still.Of(item));

    /// <summary>
    /// How many of the things of the canvases under the camera, taken in the order they are drawn, are kept with it. Those after
    /// them, which move, are drawn after it is copied back, only where it shows nothing nearer than the far end of the view.
    /// </summary>
    public int KeptUnder { get; private set; }

    /// <summary>
    /// Before <see cref="Plan"/>: notes what the canvases drawn under the camera, the passes of <paramref name="list"/> from
    /// <paramref name="from"/> up to <paramref name="camera"/>, show. The things at their start that are as they were in the
    /// last frame can be kept; once there are more or fewer of them, nothing kept shows what they do.
    /// </summary>
    public void Under(DrawList list, int from, int camera)
    {
        var same = SameUnder(list, from, camera);
        isUnderChanged = same != KeptUnder;
        KeptUnder = same;
        underPasses.Clear();
        underItems.Clear();
        for (var i = from; i < camera; i++)
        {
            underPasses.Add(UnderPass.Of(list[i]));
            underItems.AddRange(list[i].Blended);
        }
    }

    /// <summary>
    /// Weighs the camera's visible solid things, <paramref name="visible"/> indices into <paramref name="items"/>, and the
    /// things on the ground in sight that its see-through things start with, such as shadows, <paramref name="visibleLying"/>
    /// indices into <paramref name="lying"/>: notes how long each has stood still, and decides whether the kept ones can be
    /// copied back or must be stored again. Those on the ground are stored over the kept solids, before the others are drawn.
    /// </summary>
    public Use Plan(
        DrawPass pass, Letterbox box, ReadOnlySpan<DrawItem> items, List<long> visible, ReadOnlySpan<DrawItem> lying,
        List<long> visibleLying)
    {
        (streaks, nextStreaks) = (nextStreaks, streaks);
        nextStreaks.Clear();
        var sight = new Sight(pass.View, pass.Projection, pass.Facing, pass.Lighting, pass.Background, box);
        var isSameSight = sight == keptSight && !isUnderChanged;
        var counts = Weigh(items, visible, isSameSight, default);
        counts = Weigh(lying, visibleLying, isSameSight, counts);
        var (present, settled, settledTriangles) = counts;

        // What is kept has stood still since it was stored, so it is among what has settled; as many means the same.
        var isWhole = size != default && sight == keptSight && !isUnderChanged && present == kept.Count && kept.Count > 0;
        if (isWhole && settled == kept.Count)
        {
            idleFrames = 0;
            return Use.Restore;
        }

        keptSight = sight;
        kept.Clear();

        // Nothing kept: the surface goes once it has been so for a while, as when a panel comes to hide most of the scene.
        if (settledTriangles < LeastTriangles) return Use.None;
        foreach (var (still, streak) in nextStreaks)
        {
            if (streak >= SettleFrames) kept.Add(still);
        }

        idleFrames = 0;
        return Use.Rebuild;
    }

    /// <summary>
    /// Notes how long each of the things in sight has stood still, and adds to the counts of those among them that are
    /// kept, that have settled, and the triangles of those.
    /// </summary>
    (int Present, int Settled, int SettledTriangles) Weigh(
        ReadOnlySpan<DrawItem> items, List<long> visible, bool isSameSight, (int Present, int Settled, int SettledTriangles) counts)
    {
        foreach (var key in visible)
        {
            ref readonly var item = ref items[(int)key];
            var still = Still.Of(item);

            // Two things alike in all are drawn alike: one of them stands for both.
            var streak = isSameSight ? streaks.GetValueOrDefault(still) + 1 : 1;
            if (!nextStreaks.TryAdd(still, streak)) continue;
            if (kept.Contains(still)) counts.Present++;
            if (streak < SettleFrames) continue;
            counts.Settled++;
            counts.SettledTriangles += item.Mesh!.Indices.Length / 3;
        }

        return counts;
    }

    /// <summary>After the kept things have been drawn on the smooth surface: keeps what it shows.</summary>
    public void Store()
    {
        Fit(Lay(open.Within(new PixelRect(0, 0, smooth.Size.Width, smooth.Size.Height)), smooth.Size));
        Copy(smooth.Framebuffer, framebuffer, toKept: true);
    }

    /// <summary>Puts what was kept on the smooth surface, in place of what the clearing left there.</summary>
    public void Restore() => Copy(framebuffer, smooth.Framebuffer, toKept: false);

    /// <summary>Once a frame, after drawing.</summary>
    public void EndFrame()
    {
        if (++idleFrames >= IdleFrames) Free();
    }

    public void Dispose()
    {
        if (framebuffer == 0) return;
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    /// <summary>
    /// Once what shows is cut to other parts of the window, what was stored outside the old ones is not what it would show
    /// there: nothing is kept until it is stored again.
    /// </summary>
    public void Forget() => kept.Clear();

    /// <summary>
    /// Where each open part of the smooth surface, <paramref name="parts"/>, goes on the kept surface, and how large that must
    /// be. While the whole surface is open, or much of it, each part keeps its place. Strips around a cover that hides most
    /// of the window are packed instead, those lying along the window in rows of their own and those standing up cut into a
    /// few pieces side by side below them: around the hub's stall they take a surface of a sixth of the window's pixels,
    /// where their places would take one as large as the window, 16.6 MB at 540 × 960.
    /// </summary>
    (int Width, int Height) Lay(ReadOnlySpan<PixelRect> parts, (int Width, int Height) whole)
    {
        pieceCount = 0;
        var (open, tallest) = (0L, 0);
        foreach (var part in parts)
        {
            open += (long)part.Width * part.Height;
            if (part.Height > part.Width) tallest = Math.Max(tallest, part.Height);
        }

        if (open * PackedShare > (long)whole.Width * whole.Height)
        {
            foreach (var part in parts) Place(part, part);
            return whole;
        }

        var y = 0;
        foreach (var part in parts)
        {
            if (part.Height > part.Width) continue;
            Place(part, part with { X = 0, Y = y });
            y += part.Height;
        }

        var (x, row) = (0, (tallest + MostPieces - 1) / MostPieces);
        foreach (var part in parts)
        {
            if (part.Height <= part.Width) continue;
            for (var bottom = 0; bottom < part.Height; bottom += row)
            {
                if (x + part.Width > whole.Width) (x, y) = (0, y + row);
                var height = Math.Min(row, part.Height - bottom);
                Place(part with { Y = part.Y + bottom, Height = height }, new PixelRect(x, y, part.Width, height));
                x += part.Width;
            }
        }

        return (whole.Width, x > 0 ? y + row : y);

        void Place(PixelRect piece, PixelRect place)
        {
            if (pieceCount == pieces.Length) Array.Resize(ref pieces, 2 * pieces.Length);
            if (pieceCount == places.Length) Array.Resize(ref places, pieces.Length);
            (pieces[pieceCount], places[pieceCount]) = (piece, place);
            pieceCount++;
        }
    }

    /// <summary>Each piece of the smooth surface to its place on the kept one, or back, samples of colour and depth alike.</summary>
    void Copy(uint from, uint to, bool toKept)
    {
        Gl.BindFramebuffer(ReadFramebuffer, from);
        Gl.BindFramebuffer(DrawFramebuffer, to);
        for (var i = 0; i < pieceCount; i++)
        {
            var (source, target) = toKept ? (pieces[i], places[i]) : (places[i], pieces[i]);
            OpenArea.Scissor(target);
            Gl.BlitFramebuffer(
                source.X, source.Y, source.X + source.Width, source.Y + source.Height,
                target.X, target.Y, target.X + target.Width, target.Y + target.Height, ColorBufferBit | DepthBufferBit, Nearest);
        }

        Gl.BindFramebuffer(Framebuffer, smooth.Framebuffer);
    }

    void Fit((int Width, int Height) wanted)
    {
        if (framebuffer == 0)
        {
            (framebuffer, color, depth) =
                (Gl.Generate(Gl.GenFramebuffers), Gl.Generate(Gl.GenRenderbuffers), Gl.Generate(Gl.GenRenderbuffers));
        }

        if (size == wanted) return;
        size = wanted;
        Gl.BindFramebuffer(Framebuffer, framebuffer);
        SmoothTarget.Attach(color, Rgba8, ColorAttachment0, size);
        SmoothTarget.Attach(depth, DepthComponent24, DepthAttachment, size);
        Gl.BindFramebuffer(Framebuffer, smooth.Framebuffer);
    }

    /// <summary>
    /// Storage of no pixels frees the old; the next store makes it again, and nothing is kept meanwhile. A new scene's camera
    /// sees other things, so it frees what the last one kept before the new scene's own are made.
    /// </summary>
    public void Free()
    {
        if (size == default) return;
        size = default;
        kept.Clear();
        SmoothTarget.Store(color, Rgba8, size);
        SmoothTarget.Store(depth, DepthComponent24, size);
    }

    /// <summary>How many things at the start of the canvases under the camera are as they were in the last frame.</summary>
    int SameUnder(DrawList list, int from, int camera)
    {
        var same = 0;
        for (var i = from; i < camera; i++)
        {
            var pass = list[i];
            if (i - from >= underPasses.Count || underPasses[i - from] != UnderPass.Of(pass)) return same;
            foreach (ref readonly var item in pass.Blended)
            {
                if (same == underItems.Count || !RepeatedFrame.Same(item, underItems[same])) return same;
                same++;
            }
        }

        return same;
    }

    /// <summary>A pass under the camera, but for its things: the same again, with the same things, draws the same samples.</summary>
    readonly record struct UnderPass(bool IsCanvas, Matrix4x4 View, Matrix4x4 Projection, Color? Background)
    {
        public static UnderPass Of(DrawPass pass) => new(pass.IsCanvas, pass.View, pass.Projection, pass.Background);
    }

    /// <summary>A solid thing as it is drawn: the same again draws the same samples.</summary>
    readonly record struct Still(Mesh Mesh, Matrix4x4 World, Area Clip, Material Material, Vector4 Bend)
    {
        public static Still Of(in DrawItem item) => new(item.Mesh!, item.World, item.Clip, item.Material, item.Bend);
    }

    /// <summary>How a camera sees: when it changes, so does every sample of what it saw.</summary>
    readonly record struct Sight(
        Matrix4x4 View, Matrix4x4 Projection, Quaternion Facing, Lighting Lighting, Color? Background, Letterbox Box);
}
