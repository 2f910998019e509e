namespace Tambor.Desktop;

/// <summary>
/// Tells a frame that would show just what the window already shows. What the game hands over is plain data, meshes and
/// pictures that never change once made, so the same list drawn again gives the same pixels.
/// </summary>
static class RepeatedFrame
{
    /// <summary>
    /// Whether the two lists show the same from the pass <paramref name="first"/> on, that pass from its thing
    /// <paramref name="skipped"/>: what lies behind a view that hides the whole screen, in both, may change unseen.
    /// </summary>
    public static bool Repeats(DrawList next, DrawList shown, int first = 0, int skipped = 0)
    {
        if (next.Count != shown.Count) return false;
        for (var i = first; i < next.Count; i++)
        {
            if (!Same(next[i], shown[i], i == first ? skipped : 0)) return false;
        }

        return true;
    }

    static bool Same(DrawPass a, DrawPass b, int skipped) =>
        a.IsCanvas == b.IsCanvas && a.View == b.View && a.Projection == b.Projection && a.Facing == b.Facing
        && a.Background == b.Background && a.Lighting == b.Lighting && Same(a.Solids, b.Solids)
        && a.Blended.Length == b.Blended.Length && Same(a.Blended[skipped..], b.Blended[skipped..]);

    static bool Same(ReadOnlySpan<DrawItem> a, ReadOnlySpan<DrawItem> b)
    {
        if (a.Length != b.Length) return false;
        for (var i = 0; i < a.Length; i++)
        {
            if (!Same(a[i], b[i])) return false;
        }

        return true;
    }

    public static bool Same(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind && a.World == b.World && a.Clip == b.Clip && ReferenceEquals(a.Mesh, b.Mesh)
        && a.Material == b.Material && a.Bend == b.Bend && a.Area == b.Area && a.Tint == b.Tint
        && ReferenceEquals(a.Picture, b.Picture) && a.Fill == b.Fill && a.FillAmount.Equals(b.FillAmount)
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal) && a.Style == b.Style;
}
