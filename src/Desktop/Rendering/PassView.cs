namespace Tambor.Desktop;

/// <summary>How one pass maps onto the window.</summary>
readonly struct PassView(DrawPass pass, Letterbox box)
{
    /// <summary>From the engine's depth range of 0 to 1 to OpenGL's of −1 to 1.</summary>
    static readonly Matrix4x4 DepthRange = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public readonly Matrix4x4 ViewProjection = pass.View * pass.Projection * DepthRange;

    public readonly Letterbox Box = box;

    public readonly bool IsCanvas = pass.IsCanvas;

    /// <summary>Pictures and text can be hidden by meshes only where a camera sees some.</summary>
    public readonly bool HidesFlats = !pass.IsCanvas && HasMeshes(pass);

    public static bool HasMeshes(DrawPass pass)
    {
        foreach (ref readonly var item in pass.Blended)
        {
            if (item.Kind == DrawKind.Mesh) return true;
        }

        return !pass.Solids.IsEmpty;
    }

    /// <summary>False when the box around a mesh lies wholly beyond one side of the view.</summary>
    public bool Sees(Mesh mesh, in Matrix4x4 world)
    {
        var toClip = world * ViewProjection;
        var centre = Vector4.Transform((mesh.Min + mesh.Max) / 2, toClip);
        var half = (mesh.Max - mesh.Min) / 2;
        var reach = Vector4.Abs(toClip.X) * half.X + Vector4.Abs(toClip.Y) * half.Y + Vector4.Abs(toClip.Z) * half.Z;
        var nearest = Vector4.Abs(centre) - reach;
        var limit = centre.W + reach.W;
        return nearest.X <= limit && nearest.Y <= limit && nearest.Z <= limit;
    }
}
