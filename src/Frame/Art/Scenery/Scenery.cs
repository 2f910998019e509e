namespace Tambor.Art;

/// <summary>Merges a whole backdrop of ground and <see cref="Props"/> into two meshes: the solids, and their shadows.</summary>
public sealed class Scenery
{
    const float ShadowLift = 0.035f;

    /// <summary>The share of a prop's height from which its shadow is thrown.</summary>
    const float Bulk = 0.18f;

    // Let go once built: a backdrop is kept to be shown again, and its builders' lists are larger than its meshes.
    MeshBuilder? solids = new(), shadows = new MeshBuilder().Color(BlobShadow.Shade.WithAlpha(0.26f)).Detail(12);
    (Mesh Solids, Mesh Shadows)? built;

    /// <summary>For the ground, and whatever else is not a prop, until it is built.</summary>
    public MeshBuilder Mesh => solids ?? throw Finished();

    /// <summary>The height of the ground under the props that follow.</summary>
    public float Ground { get; set; }

    public Scenery Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, Color? paint = null)
    {
        var foot = new Vector3(x, Ground, z);
        Mesh.At(foot, mesh => mesh.Append(prop.Mesh, paint ?? prop.Paint), yaw, scale);
        if (prop.Shadow == Vector2.Zero) return this;
        var (sun, width) = (Lighting.Daylight.Direction, MathF.Min(prop.Shadow.X, prop.Shadow.Y));
        var slide = sun.XZ * (prop.Mesh.Max.Y * scale * Bulk / -sun.Y);
        (shadows ?? throw Finished()).At(foot + slide.OnGround(ShadowLift),
            mesh => mesh.SoftShadow(default, prop.Shadow, MathF.Min(0.5f, width * 0.5f), prop.IsSquare ? 0 : width), yaw, scale);
        return this;
    }

    /// <summary>
    /// A node that shows it. The meshes are made by the first call, so a finished backdrop can be kept and shown again.
    /// </summary>
    public Node Build(string name)
    {
        if (built is null)
        {
            built = (Mesh.Build(), shadows!.Build());
            (solids, shadows) = (null, null);
        }

        var (solid, shade) = built.Value;
        return new Node(name, new MeshView(solid, Material.Plain with { Gloss = 0.1f }),
            new MeshView(shade, Material.Shadow) { Order = BlobShadow.DefaultOrder });
    }

    static InvalidOperationException Finished() => new("The backdrop is built: nothing more can be put in it.");
}
