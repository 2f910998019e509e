using Tambor.Art;

namespace Tambor.DOZI;

/// <summary>The straight-line mode's objects: its controller, generator and cars, with a pool of cars and a camera of its own.</summary>
public static class StraightScene
{
    /// <summary>Enough for the largest generated board.</summary>
    const int PoolSize = 70;

    const float CarLength = 1.9f;

    static readonly Vector3 CarCollider = new(0.9f, 0.8f, 1.9f);

    /// <summary>Hidden: nothing in the game starts the mode.</summary>
    public static Node Build() => new Node("StraightLine",
        new StraightLineCtrl(), new Grid2(), new CarsCtrl(),
        new Node("Camera", Camera.Orthographic(12, EscapeArt.Grass)).Turned(90),
        new Node("Pool", new PoolManager(new PoolManager.Pool(NameCode.Pool_CarName, Car, PoolSize)))).Hidden();

    static Node Car()
    {
        var art = Vehicles.Of(VehicleStyle.City, 6);
        var paint = Palette.Pieces[PerRun<Paints>.Value.Painted++ % Palette.Pieces.Count];
        return new Node("Car", new Car(), new BoxCollider(CarCollider, new(0, 0.4f, 0)),
                new Node("Body", new MeshView(art.Closed, paint), art.Shadow())
                    .Scaled(new Vector3(0.9f, 0.9f, CarLength / art.Footprint.Y)))
            .OnLayer(DOZI.Car.CarLayer);
    }

    /// <summary>How many cars this run of the engine has painted, so that the pool's cars take the colours in turn.</summary>
    sealed class Paints
    {
        public int Painted { get; set; }
    }
}
