namespace Tambor.Art;

/// <summary>
/// The canvas cover over a vehicle whose colour is not known yet: its body and cabin under a sheet tied at the hem, with
/// the wheels showing below, so that it reads as a vehicle that waits to be uncovered.
/// </summary>
public static class Tarp
{
    /// <summary>How far the sheet's top stands above the roof; a sign meant to lie on it goes this much higher.</summary>
    public const float Lift = 0.1f;

    /// <summary>The sheet's hem stands this high, so that the wheels show under it.</summary>
    const float Hem = 0.2f;

    /// <summary>How far the sheet stands out beyond the body, so that no corner of the body shows through it.</summary>
    const float Slack = 0.04f;

    /// <summary>Where the sheet steps in from the body to the cabin, as a share of the roof's height.</summary>
    const float Beltline = 0.58f;

    /// <summary>The cabin's width and length under the sheet, as shares of the body's.</summary>
    static readonly Vector2 Cabin = new(0.94f, 0.82f);

    static readonly Color Canvas = Color.Hex(0xA9B4D0), Fold = Color.Hex(0x8591B2), Cord = Color.Hex(0x5E6A8E);

    public static Mesh Over(Vector2 footprint, float roofHeight)
    {
        var top = roofHeight + Lift;
        var belt = roofHeight * Beltline;
        var body = new Vector3(footprint.X + 2 * Slack, belt - Hem, footprint.Y + 2 * Slack);
        var cabin = new Vector3(body.X * Cabin.X, top - belt + 0.06f, body.Z * Cabin.Y);
        var mesh = new MeshBuilder().Detail(12)
            .Color(Fold).Slab(new(0, Hem + body.Y / 2, 0), body, 0.26f, 0.08f, new Vector2(1.02f, 1.01f), standing: true)
            .Color(Canvas).Slab(new(0, belt - 0.06f + cabin.Y / 2, 0), cabin, 0.3f, 0.22f, new Vector2(0.94f, 0.95f), standing: true)
            .Color(Cord).Slab(new(0, Hem + 0.03f, 0), new(body.X + 0.03f, 0.05f, body.Z + 0.03f), 0.27f, 0.02f, standing: true);
        return mesh.Build();
    }
}
