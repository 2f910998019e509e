namespace Tambor.Engine;

/// <summary>Looks along its node's forward axis and shows every visual that is not on a canvas.</summary>
public sealed class Camera : Viewer
{
    /// <summary>The lowest live camera that is not an overlay, which must exist.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("There is no live camera.");

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    /// <summary>Null lets the cameras and canvases of lower order show through.</summary>
    public Color? Background { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    public LayerMask Sees { get; set; } = LayerMask.All.Without(Layer.Overlay);

    Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Screen.Aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Aspect, Near, Far);

    public static Camera Orthographic(float halfHeight, Color? background) =>
        new() { IsOrthographic = true, HalfHeight = halfHeight, Background = background };

    public static Camera Perspective(float fieldOfView, Color? background) =>
        new() { FieldOfView = fieldOfView, Background = background };

    /// <summary>Draws only <see cref="Layer.Overlay"/>, over everything of lower order.</summary>
    public static Camera Overlay(float halfHeight, int order) =>
        new() { IsOrthographic = true, HalfHeight = halfHeight, Order = order, Sees = Layer.Overlay, Lighting = Lighting.Frontal };

    /// <summary>Where a world point shows on the screen, which is also its world position on any canvas.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return Screen.Centre + seen.XY * (Screen.Height / 2f / HalfHeightAt(seen.Z));
    }

    /// <summary>Where a world point shows, as shares of the screen: from 0 to 1 across it and up it while it is in view.</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size;

    /// <summary>The world point that shows at a screen point, <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0)
    {
        var seen = (point - Screen.Centre) * (HalfHeightAt(depth) / (Screen.Height / 2f));
        return Node.Position + Node.Rotation * seen.WithZ(depth);
    }

    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, IsOrthographic ? Node.Forward : origin - Node.Position);
    }

    internal static Camera? FindMain()
    {
        foreach (var viewer in PerRun<Viewers>.Value.InOrder)
        {
            if (viewer is Camera camera && camera.Sees != Layer.Overlay) return camera;
        }

        return null;
    }

    internal override void Draw(DrawPass pass)
    {
        pass.Begin(isCanvas: false, View, Projection, Node.Rotation, Lighting, Background);
        Draw(Scenes.Active.Root, pass);
        Draw(Scenes.Persistent, pass);
        pass.Sort();
    }

    float HalfHeightAt(float depth) => IsOrthographic ? HalfHeight : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    void Draw(Node node, DrawPass pass)
    {
        if (!node.IsLive || node.Find<Canvas>() is not null) return;
        if (Sees.Has(node.Layer))
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is not Visual { IsLive: true } visual) continue;
                pass.Rank = (visual.Order, Vector3.Transform(node.Position, pass.View).Z);
                visual.Draw(pass);
            }
        }

        foreach (var child in node.ChildSpan) Draw(child, pass);
    }
}
