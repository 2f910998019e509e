using Tambor.Art;

namespace Tambor.RemoveCar;

/// <summary>Dresses a board's cars as mixed traffic: private cars in every colour, and the odd taxi or fire engine.</summary>
sealed class CarLooks(int seed)
{
    /// <summary>A model is this much shorter than its collider, so that cars do not seem to brush as they pass.</summary>
    const float Clearance = 0.4f;

    const float Girth = 1.42f;
    const float WorkingShare = 0.3f;

    static readonly (VehicleStyle Style, Color Paint)[][] Working =
    [
        [(VehicleStyle.Taxi, Palette.Yellow), (VehicleStyle.Racer, Palette.Red), (VehicleStyle.Racer, Palette.Purple)],
        [(VehicleStyle.Police, Palette.Blue), (VehicleStyle.IceCream, Palette.Pink)],
        [(VehicleStyle.SchoolBus, Palette.Yellow), (VehicleStyle.FireEngine, Palette.Red)],
    ];

    readonly Dice dice = new(seed);
    int painted;

    public Node Next(CarType type, out Node arrow)
    {
        var (style, paint) = dice.Chance(WorkingShare)
            ? dice.Pick(Working[(int)type])
            : (VehicleStyle.City, Palette.Pieces[painted++ % Palette.Pieces.Count]);
        var (art, size) = (Vehicles.Of(style, Vehicles.SeatCounts[(int)type]), CarSize.Of(type));
        arrow = new Node("Arrow", new MeshView(art.Arrow)).At(art.Roof);
        return new Node("Model", new MeshView(art.Closed, paint), art.Shadow(), arrow)
            .At(0, 0, size.Offset).Scaled(new Vector3(Girth, Girth, (size.Length - Clearance) / art.Footprint.Y));
    }
}
