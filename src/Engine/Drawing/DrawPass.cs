using System.Runtime.InteropServices;

namespace Tambor.Engine;

/// <summary>
/// What one camera or canvas sees. The back end clears the depth, draws <see cref="Solids"/> in any order, then
/// <see cref="Blended"/> in the order given. A canvas has only the second kind; its meshes hide each other by depth, and
/// its pictures and text ignore depth.
/// </summary>
public sealed class DrawPass
{
    // Room for a busy board with its effects at their height, and for a crowd of a few hundred people, so that a burst of
    // sparkles or a growing crowd in play does not grow the lists. A canvas draws no solids, so its pass never takes that room.
    const int BlendedRoom = 512, SolidRoom = 512;

    readonly List<DrawItem> solids = [];
    readonly List<DrawItem> blended = new(BlendedRoom);
    readonly List<SortKey> keys = new(BlendedRoom);
    readonly List<DrawItem> sorted = new(BlendedRoom);
    float portraitDepth;

    public bool IsCanvas { get; private set; }

    public Matrix4x4 View { get; private set; }

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The viewer's rotation: a thing turned like this faces the viewer.</summary>
    public Quaternion Facing { get; private set; }

    /// <summary>Fills the screen before anything is drawn; null draws over the earlier passes.</summary>
    public Color? Background { get; private set; }

    public Lighting Lighting { get; private set; }

    public ReadOnlySpan<DrawItem> Solids => CollectionsMarshal.AsSpan(solids);

    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(IsCanvas ? blended : sorted);

    internal Area Clip { get; set; }

    internal float Opacity { get; set; }

    /// <summary>The place in the blending order of the visual that is drawing.</summary>
    internal (int Order, float Depth) Rank { get; set; }

    /// <param name="bend">The angles of its joints, for a mesh that has <see cref="Mesh.Hinges"/>.</param>
    public void AddMesh(Mesh mesh, in Matrix4x4 world, Material material, Vector4 bend = default)
    {
        material = material with { Color = Faded(material.Color) };
        var item = new DrawItem { Kind = DrawKind.Mesh, World = world, Clip = Clip, Mesh = mesh, Material = material, Bend = bend };
        if (IsCanvas || material.IsBlended) AddBlended(item);
        else
        {
            if (solids.Capacity == 0) solids.Capacity = SolidRoom;
            solids.Add(item);
        }
    }

    public void AddPicture(Picture? picture, in Matrix4x4 world, Area area, Color tint, float amount = 1, Fill fill = default)
    {
        if (tint.A <= 0 || amount <= 0 || IsOutOfSight(world, area)) return;
        if (picture?.Model is { } model) AddPortrait(model, world, area, tint, amount, fill);
        else AddBlended(Flat(DrawKind.Picture, world, area, tint) with { Picture = picture, FillAmount = amount, Fill = fill });
    }

    /// <param name="isOverSolids">In the world, drawn over the solids in front of it; see <see cref="DrawItem.IsOverSolids"/>.</param>
    public void AddText(string text, in TextStyle style, in Matrix4x4 world, Area area, Color tint, bool isOverSolids = false)
    {
        if (tint.A <= 0 || text.Length == 0 || (!area.IsEmpty && IsOutOfSight(world, area))) return;
        AddBlended(Flat(DrawKind.Text, world, area, tint) with { Text = text, Style = style, IsOverSolids = isOverSolids });
    }

    internal void Begin(bool isCanvas, Matrix4x4 view, Matrix4x4 projection, Quaternion facing, Lighting light, Color? background)
    {
        (IsCanvas, View, Projection, Facing, Lighting, Background) = (isCanvas, view, projection, facing, light, background);
        (Clip, Opacity, portraitDepth) = (Screen.Area, 1, 0);
    }

    /// <summary>Puts a camera's blended things in order: by their order, then from far to near, then as they were added.</summary>
    internal void Sort()
    {
        keys.Sort();
        foreach (var key in keys) sorted.Add(blended[key.Index]);
    }

    internal void Clear()
    {
        solids.Clear();
        blended.Clear();
        keys.Clear();
        sorted.Clear();
    }

    // On a canvas each portrait lies a little nearer than the last, so that they cover each other in tree order. It is filled
    // by clipping, which can go upwards or rightwards.
    void AddPortrait(Mesh model, in Matrix4x4 world, Area area, Color tint, float amount, Fill fill)
    {
        var scale = area.Size / (model.Max - model.Min).XY;
        var pose = Matrix4x4.CreateScale(scale.WithZ(scale.X)) * Matrix4x4.CreateTranslation(area.Centre.WithZ(0)) * world;
        var clip = Clip;
        if (IsCanvas)
        {
            var halfDepth = MathF.Abs(pose.M33) * Portrait.Relief / 2;
            pose.M43 = portraitDepth - halfDepth;
            portraitDepth -= 2 * halfDepth;
            var filled = new Area(area.Min, area.At(fill == Fill.Upwards ? new(1, amount) : new(amount, 1)));
            if (amount < 1) Clip = clip.Intersect(filled.Transformed(world));
        }

        AddMesh(model, pose, new Material(tint));
        Clip = clip;
    }

    DrawItem Flat(DrawKind kind, in Matrix4x4 world, Area area, Color tint) =>
        new() { Kind = kind, World = world, Clip = Clip, Area = area, Tint = Faded(tint) };

    Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    bool IsOutOfSight(in Matrix4x4 world, Area area) => IsCanvas && !area.Transformed(world).Overlaps(Clip);

    void AddBlended(in DrawItem item)
    {
        if (!IsCanvas) keys.Add(new SortKey(Rank.Order, Rank.Depth, blended.Count));
        blended.Add(item);
    }

    readonly record struct SortKey(int Order, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index.CompareTo(other.Index);
    }
}
