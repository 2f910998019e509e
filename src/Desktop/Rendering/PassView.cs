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

    /// <summary>
    /// False when the box around a mesh, and so every sample of it, lies short of the far end of the view by more than a
    /// rounding of depth could cover. A bent mesh may leave its box, and may reach it.
    /// </summary>
    public bool MayReachFarEnd(Mesh mesh, in Matrix4x4 world)
    {
        // Short of it where z < (1 − margin) · w at every corner: the farthest corner in that sense is the test.
        const float Margin = 1e-3f;
        if (!mesh.Hinges.IsEmpty) return true;
        var toClip = world * ViewProjection;
        var side = new Vector4(0, 0, 1, Margin - 1);
        var half = (mesh.Max - mesh.Min) / 2;
        return Vector4.Dot(side, Vector4.Transform((mesh.Min + mesh.Max) / 2, toClip)) + MathF.Abs(Vector4.Dot(side, toClip.X)) * half.X
            + MathF.Abs(Vector4.Dot(side, toClip.Y)) * half.Y + MathF.Abs(Vector4.Dot(side, toClip.Z)) * half.Z >= 0;
    }

    /// <summary>
    /// False when the box around a mesh lies wholly beyond a side of each of <paramref name="parts"/>, pixels of the window
    /// within the view: what is drawn only there would leave nothing of it.
    /// </summary>
    public bool SeesAny(Mesh mesh, in Matrix4x4 world, ReadOnlySpan<PixelRect> parts)
    {
        var toClip = world * ViewProjection;
        var centre = Vector4.Transform((mesh.Min + mesh.Max) / 2, toClip);
        var half = (mesh.Max - mesh.Min) / 2;
        var view = Box.View;
        foreach (var part in parts)
        {
            // A side of the part as a plane in clip space, x ≥ left · w and so on; the box reaches past it if its farthest
            // corner does.
            var (left, right) = (2f * (part.X - view.X) / view.Width - 1, 2f * (part.X + part.Width - view.X) / view.Width - 1);
            var (bottom, top) = (2f * (part.Y - view.Y) / view.Height - 1, 2f * (part.Y + part.Height - view.Y) / view.Height - 1);
            if (Reaches(new Vector4(1, 0, 0, -left)) && Reaches(new Vector4(-1, 0, 0, right))
                && Reaches(new Vector4(0, 1, 0, -bottom)) && Reaches(new Vector4(0, -1, 0, top)))
                return true;
        }

        return false;

        bool Reaches(Vector4 side) =>
            Vector4.Dot(side, centre) + MathF.Abs(Vector4.Dot(side, toClip.X)) * half.X + MathF.Abs(Vector4.Dot(side, toClip.Y)) * half.Y
            + MathF.Abs(Vector4.Dot(side, toClip.Z)) * half.Z >= 0;
    }
}
