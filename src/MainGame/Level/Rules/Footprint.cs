namespace Tambor;

/// <summary>A turned rectangle on the ground plan, where y stands for the world's z.</summary>
public readonly record struct Footprint(Vector2 Centre, float Yaw, float Length, float Width)
{
    const float Reach = 30;

    public Vector2 Ahead => Heading(Yaw);

    /// <summary>Half the size of the upright rectangle around it.</summary>
    public Vector2 Extent => new(Radius(Vector2.UnitX), Radius(Vector2.UnitY));

    /// <summary>The ground that it sweeps when it drives off.</summary>
    public Footprint Lane => this with { Centre = Centre + Ahead * (Reach / 2), Length = Reach };

    /// <summary>The thin line along which the game looks for blockers.</summary>
    public Footprint Ray => Lane with { Width = 0 };

    public Footprint Reversed => this with { Yaw = (Yaw + 180) % 360 };

    Vector2 Across => Heading(Yaw + 90);

    public static Vector2 Heading(float yaw) =>
        new(MathF.Sin(float.DegreesToRadians(yaw)), MathF.Cos(float.DegreesToRadians(yaw)));

    public static Footprint Of(E_VehicleType type, Vector2 centre, float yaw, float scale) =>
        new(centre, yaw, type.Length * scale, VehicleSizes.Width * scale);

    public bool Overlaps(Footprint other) =>
        !IsApart(other, Ahead) && !IsApart(other, Across) && !IsApart(other, other.Ahead) && !IsApart(other, other.Across);

    bool IsApart(Footprint other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) >= Radius(axis) + other.Radius(axis);

    float Radius(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Ahead, axis)) * Length + MathF.Abs(Vector2.Dot(Across, axis)) * Width) / 2;
}
