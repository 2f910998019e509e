namespace Tambor.Engine;

/// <summary>
/// Makes its node the whole screen, and draws and hit-tests its descendants in tree order. A canvas inside another is only
/// a change of order: it keeps its own rectangle. The canvas's ancestors are expected to stand at the origin.
/// </summary>
public sealed class Canvas : Viewer
{
    /// <summary>Above any ordinary camera. A canvas of negative order is a backdrop behind the cameras.</summary>
    public const int DefaultOrder = 10;

    const float HalfDepth = 2000;

    static readonly Matrix4x4 Projection =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -HalfDepth, HalfDepth);

    public Canvas(int order = DefaultOrder) => Order = order;

    /// <summary>The topmost node that catches the pointer at a screen point, on any canvas.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var viewers = PerRun<Viewers>.Value.InOrder;
        for (var i = viewers.Length - 1; i >= 0; i--)
        {
            if (viewers[i] is Canvas canvas && canvas.HitTest(canvas.Node, point) is { } hit) return hit;
        }

        return null;
    }

    internal override void Draw(DrawPass pass)
    {
        pass.Begin(isCanvas: true, Matrix4x4.Identity, Projection, Quaternion.Identity, Lighting.Frontal, background: null);
        Draw(Node, pass);
    }

    // Done at once rather than on creation, so that the components created beside it already see true rectangles.
    private protected override void OnAttached()
    {
        if (Node.RectIfAny is null) Node.Sized(Screen.Width, Screen.Height).At(Screen.Centre);
    }

    bool Shows(Node node) => node.IsLive && (node == Node || node.Find<Canvas>() is null);

    void Draw(Node node, DrawPass pass)
    {
        if (!Shows(node)) return;
        var (clip, opacity) = (pass.Clip, pass.Opacity);
        if (node.Find<CanvasGroup>() is { IsLive: true } group)
        {
            pass.Opacity *= group.Alpha;
            if (group.Clips) pass.Clip = clip.Intersect(node.Rect.OnScreen);
        }

        if (pass.Opacity > 0 && !pass.Clip.IsEmpty)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is Visual { IsLive: true } visual) visual.Draw(pass);
            }

            foreach (var child in node.ChildSpan) Draw(child, pass);
        }

        (pass.Clip, pass.Opacity) = (clip, opacity);
    }

    Node? HitTest(Node node, Vector2 point)
    {
        if (!Shows(node) || (node.Find<CanvasGroup>() is { IsLive: true } group && !group.Admits(point))) return null;
        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit) return hit;
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is PointerHandler or Image { CatchesPointer: true } && component.IsLive)
                return node.Rect.Contains(point, node.Find<PointerHandler>()?.HitMargin ?? 0) ? node : null;
        }

        return null;
    }
}
