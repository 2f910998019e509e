namespace Tambor.Art;

/// <summary>One vehicle's meshes and measures. It stands on the centre of its footprint with its nose to +z.</summary>
/// <param name="Closed">The body, which takes paint.</param>
/// <param name="Open">The same with the roof off and the seats showing.</param>
/// <param name="Arrow">Shows the heading; place it at <paramref name="Roof"/>.</param>
/// <param name="Seats">Where each passenger's feet go, two abreast from the front.</param>
/// <param name="Roof">The middle of the roof's flat top.</param>
public sealed record VehicleArt(Mesh Closed, Mesh Open, Mesh Arrow, IReadOnlyList<Vector3> Seats, Vector3 Roof, Vector2 Footprint)
{
    /// <summary>A question mark to lie at <see cref="Roof"/>. It fits whichever way it is turned.</summary>
    public Mesh Question => RoofSigns.Question;

    /// <summary>The sheet over it while its colour is hidden.</summary>
    public Mesh Cover => field ??= Tarp.Over(Footprint, Roof.Y);

    /// <summary>The body and the sheet over it, as one mesh.</summary>
    public Mesh Covered => field ??= new MeshBuilder().Append(Closed).Append(Cover).Build();

    public BlobShadow Shadow() => new(Footprint, corner: 0.25f);
}
