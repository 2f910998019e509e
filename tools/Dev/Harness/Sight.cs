namespace Tambor.Dev;

/// <summary>What a player can see of the running game. It only reads.</summary>
public static class Sight
{
    public static IEnumerable<Node> LiveNodes()
    {
        var found = new List<Node>();
        Walk(Scenes.Active.Root);
        Walk(Scenes.Persistent);
        return found;

        void Walk(Node node)
        {
            if (!node.IsLive) return;
            found.Add(node);
            foreach (var child in node.ChildSpan) Walk(child);
        }
    }

    /// <summary>Every such component on a live node.</summary>
    public static IEnumerable<T> Live<T>() where T : class =>
        Scenes.Active.Root.AllBelow<T>(activeOnly: true).Concat(Scenes.Persistent.AllBelow<T>(activeOnly: true));

    /// <summary>The controls that a press would reach.</summary>
    public static IEnumerable<Node> Controls() =>
        Live<PointerHandler>().Where(control => control.IsLive).Select(control => control.Node).Where(IsReachable);

    /// <summary>The control shows this icon.</summary>
    public static bool Bears(Node control, Picture icon) =>
        control.AllBelow<Image>(activeOnly: true).Exists(image => image.Picture == icon);

    /// <summary>Where the middle of a node shows, on a canvas or through the main camera.</summary>
    public static Vector2 PointOf(Node node) => node.FindAbove<Canvas>() is null
        ? Camera.Main.WorldToScreen(node.Position)
        : node.RectIfAny?.OnScreen.Centre ?? node.Position.XY;

    /// <summary>A press on the middle of this interface node would land on it.</summary>
    public static bool IsReachable(Node node) =>
        node.IsLive && node.FindAbove<Canvas>() is not null && Screen.Area.Contains(PointOf(node))
        && Canvas.HitTest(PointOf(node))?.IsWithin(node) == true;
}
