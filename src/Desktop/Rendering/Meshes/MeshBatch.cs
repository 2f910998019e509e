using System.Runtime.InteropServices;
using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>Draws meshes, one draw for each run of like things, and keeps their buffers while they are in use.</summary>
/// <param name="open">Where drawing shows.</param>
sealed unsafe class MeshBatch(PictureRasters pictures, OpenArea open) : IDisposable
{
    /// <summary>Uploading a mesh again is cheap, so an idle one is not kept for long.</summary>
    const int IdleFrames = 120;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    readonly MeshShader plain = new(textured: false);
    readonly MeshShader textured = new(textured: true);
    readonly GpuBuffer instanceBuffer = new(ArrayBuffer);
    readonly List<MeshInstance> instances = [];
    readonly List<long> order = [];
    readonly List<long> lyingOrder = [];
    Run run;

    /// <summary>How many of the sorted solid things, from the first, may be drawn the other way round on a cleared depth.</summary>
    int backward;

    PassView view;
    long frame;
    int nextId;

    public int MeshCount => uploaded.Count;

    /// <summary>Set while a developer takes frames apart.</summary>
    public FrameProbe? Probe { get; set; }

    public void Begin(DrawPass pass, in PassView passView)
    {
        view = passView;
        plain.Begin(pass, view.ViewProjection);
        textured.Begin(pass, view.ViewProjection);
    }

    /// <summary>
    /// After <see cref="Begin"/>: finds the pass's solid things in sight, and what the still layer does with them. The
    /// things that lie on the ground that its see-through things start with may be kept with them: they are under all that
    /// moves, and shadows, all of one colour, may be drawn in any order.
    /// </summary>
    /// <remarks>
    /// Solid things are sorted by shape, which in a deep scene tends to put the far ones first, so that most of what is
    /// shaded is hidden again. On a cleared depth, those up to the first that may reach the far end of the view are drawn
    /// the other way round, each one's triangles too, under a depth test that a tie fails: of the things that meet at one
    /// depth, the one drawn last in the sorted order, which wins under the usual test, is then the one drawn first, and still
    /// wins. The rest follow in order under the usual test, after things that all come before them, and so win their ties as
    /// they did. What is drawn the other way round lies short of the far end, which a cleared sample holds and only the usual
    /// test lets a thing reach. Every sample ends as it would have.
    /// </remarks>
    /// <param name="still">Where what stands still may be kept, for the first camera drawn on a cleared surface.</param>
    public StillLayer.Use PlanSolids(DrawPass pass, StillLayer? still)
    {
        var items = pass.Solids;
        order.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (InSight(items[i].Mesh!, items[i].World)) order.Add((long)Upload(items[i].Mesh!).Id << 32 | (uint)i);
        }

        order.Sort();
        backward = 0;
        while (backward < order.Count && !MayReachFarEnd(items[(int)order[backward]])) backward++;
        if (still is null) return StillLayer.Use.None;
        var lying = pass.Blended[..LyingFrom(pass.Blended)];
        lyingOrder.Clear();
        for (var i = 0; i < lying.Length; i++)
        {
            if (IsShown(lying[i])) lyingOrder.Add((long)Upload(lying[i].Mesh!).Id << 32 | (uint)i);
        }

        lyingOrder.Sort();
        return still.Plan(pass, view.Box, items, order, lying, lyingOrder);
    }

    /// <summary>Draws what <see cref="PlanSolids"/> found, as it planned.</summary>
    public void DrawSolids(DrawPass pass, StillLayer? still, StillLayer.Use use)
    {
        var items = pass.Solids;
        switch (use)
        {
            case StillLayer.Use.Restore:
                still!.Restore();
                AppendWhere(items, still, kept: false, onCleared: false);
                break;
            case StillLayer.Use.Rebuild:
                AppendWhere(items, still, kept: true, onCleared: true);
                var blended = pass.Blended;
                foreach (var key in lyingOrder)
                {
                    if (still!.Holds(blended[(int)key])) Append(blended[(int)key]);
                }

                Flush();
                still!.Store();
                AppendWhere(items, still, kept: false, onCleared: false);
                break;
            default:
                AppendWhere(items, null, kept: false, onCleared: true);
                break;
        }

        Flush();
    }

    public void Add(in DrawItem item)
    {
        if (IsShown(item)) Append(item);
    }

    /// <summary>In the view, and, while drawing is limited to the strips around a cover, in one of them.</summary>
    bool InSight(Mesh mesh, in Matrix4x4 world) =>
        view.Sees(mesh, world) && (!open.IsLimited || view.SeesAny(mesh, world, open.Within(view.Box.View)));

    /// <summary>How many of the things at the start of <paramref name="items"/> are shadows that may be drawn in any order.</summary>
    /// <remarks>
    /// Shadows are all of one colour, and one such colour laid over another covers alike in either order, so that shadows of
    /// one shape can share a draw although they are sorted by their distance among the others. Where two overlap, the order
    /// can change the last bit of a sample.
    /// </remarks>
    public static int ShadowsFrom(ReadOnlySpan<DrawItem> items)
    {
        var count = 0;
        while (count < items.Length && IsShadow(items[count]) && items[count].Clip == items[0].Clip) count++;
        return count;
    }

    /// <summary>How many of the things at the start of <paramref name="items"/> lie on the ground.</summary>
    public static int LyingFrom(ReadOnlySpan<DrawItem> items)
    {
        var count = 0;
        while (count < items.Length && items[count] is { Kind: DrawKind.Mesh, Material.LiesOnGround: true }) count++;
        return count;
    }

    /// <summary>Draws shadows that <see cref="ShadowsFrom"/> found, those of each shape together.</summary>
    /// <param name="kept">Holds those of them that were kept with the solid things, which are not drawn again.</param>
    public void AddShadows(ReadOnlySpan<DrawItem> shadows, StillLayer? kept = null)
    {
        order.Clear();
        for (var i = 0; i < shadows.Length; i++)
        {
            if (kept?.Holds(shadows[i]) != true) order.Add((long)Upload(shadows[i].Mesh!).Id << 32 | (uint)i);
        }

        order.Sort();
        foreach (var key in order) Add(shadows[(int)key]);
    }

    public void Flush()
    {
        if (instances.Count == 0) return;
        run.State.Apply();
        var shader = run.State.Texture is null ? plain : textured;
        shader.Use(run.TextureOffset);
        Probe?.Applied(run.State, shader);
        Probe?.Drew(run.Mesh.TriangleCount * instances.Count);
        Gl.Enable(CullFace);
        Gl.FrontFace(run.IsMirrored ? CounterClockwise : Clockwise);
        if (run.IsBackward) Gl.DepthFunc(Less);
        instanceBuffer.Upload<MeshInstance>(CollectionsMarshal.AsSpan(instances), StreamDraw);
        foreach (var part in open.Within(run.State.Clip))
        {
            OpenArea.Scissor(part);
            run.Mesh.Draw(instances.Count, run.IsBackward);
        }

        if (run.IsBackward) Gl.DepthFunc(LessOrEqual);
        instances.Clear();
    }

    /// <summary>For a probe: what is gathered is drawn in the stage under way, unless what follows is of the same stage.</summary>
    public void FlushInto(FrameProbe probe, FrameProbe.Stage next)
    {
        if (probe.Current != next) Flush();
        probe.Enter(next);
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames == 0) ReleaseIdleSince(frame - IdleFrames);
    }

    public void ReleaseUnused() => ReleaseIdleSince(frame - 1);

    public void Dispose()
    {
        ReleaseIdleSince(long.MaxValue);
        instanceBuffer.Dispose();
        plain.Dispose();
        textured.Dispose();
    }

    bool MayReachFarEnd(in DrawItem item) => view.MayReachFarEnd(item.Mesh!, item.World);

    bool IsShown(in DrawItem item) => item.Material.Color.A > 0 && InSight(item.Mesh!, item.World);

    static bool IsShadow(in DrawItem item) =>
        item is { Kind: DrawKind.Mesh, Material: { Translucent: true, Unlit: true, Texture: null } material }
        && material.Color.WithAlpha(1) == BlobShadow.Shade.WithAlpha(1);

    /// <param name="onCleared">Drawn on a cleared depth, and so with the near ones first where <see cref="PlanSolids"/> allows.</param>
    void AppendWhere(ReadOnlySpan<DrawItem> items, StillLayer? still, bool kept, bool onCleared)
    {
        var from = onCleared ? backward : 0;
        for (var i = from - 1; i >= 0; i--) AppendIf(items[(int)order[i]], still, kept, isBackward: true);
        for (var i = from; i < order.Count; i++) AppendIf(items[(int)order[i]], still, kept, isBackward: false);
    }

    void AppendIf(in DrawItem item, StillLayer? still, bool kept, bool isBackward)
    {
        if (still is null || still.Holds(item) == kept) Append(item, isBackward);
    }

    void Append(in DrawItem item, bool isBackward = false)
    {
        ref readonly var material = ref item.Material;
        var instance = MeshInstance.Of(item);
        var state = new DrawState(material.Texture is { } picture ? pictures.Tile(picture) : null, view.Box.ToPixels(item.Clip))
        {
            Blends = material.IsBlended,
            TestsDepth = true,
            WritesDepth = !material.Translucent,
        };
        var next = new Run(Upload(item.Mesh!), state, material.TextureOffset, instance.IsMirrored, isBackward);
        if (next != run) Flush();
        run = next;
        instances.Add(instance);
    }

    GpuMesh Upload(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var known)) uploaded[mesh] = known = new GpuMesh(mesh, nextId++, instanceBuffer);
        known.LastUsed = frame;
        return known;
    }

    void ReleaseIdleSince(long since)
    {
        foreach (var (mesh, buffers) in uploaded)
        {
            if (buffers.LastUsed >= since) continue;
            buffers.Dispose();
            uploaded.Remove(mesh);
        }
    }

    readonly record struct Run(GpuMesh Mesh, DrawState State, Vector2 TextureOffset, bool IsMirrored, bool IsBackward);
}
