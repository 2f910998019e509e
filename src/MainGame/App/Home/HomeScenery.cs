/*
 * Puts together the 3D scene behind the home screen's controls. Build makes a node tree of a
 * camera, a sky on a canvas, the town, and what moves or waits in it: wheel, traffic, queue and
 * bus. Lanes and pavement height come from Town's constants, while the other places are written
 * out here and must be kept in line with the town by hand.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The town behind the home screen, with its own camera and sky.</summary>
public static class HomeScenery
{
    const float Pitch = 25;
    const float Yaw = 12;
    const float CameraDistance = 50;
    const float SkyHeight = 820;

    /// <summary>Where the lanes begin and end, in x: just out of sight.</summary>
    const float West = -11, East = 10;

    static readonly Vector3 Focus = new(0.4f, 2.2f, 1);

    /// <summary>A low sun from the front, because here the walls show more than the roofs.</summary>
    static readonly Lighting Morning =
        new(new Vector3(0.4f, -0.76f, 0.52f).Unit, new(0.44f, 0.42f, 0.37f), new(0.66f, 0.67f, 0.72f));

    public static Node Build() => new("MainShow",
        Viewpoint(),
        new Node("HomeSky", new Canvas(order: -1), Sky.Build(SkyHeight)),
        Town.Build(),
        FerrisWheel.Build().At(-4.2f, 0, 6.6f),
        Traffic(),
        Queue(),
        Bus().At(1.7f, 0, -2.9f).Turned(yaw: -90));

    /// <summary>
    /// Steps back from Focus against the view direction, so Focus stays in the middle of the view
    /// whatever Pitch and Yaw are.
    /// </summary>
    static Node Viewpoint() => new Node("HomeCamera", new Camera { FieldOfView = 30, Near = 10, Lighting = Morning })
        .At(Focus - Quaternion.Euler(Pitch, Yaw, 0) * Vector3.Forward * CameraDistance).Turned(Pitch, Yaw);

    static Node Traffic() => new("Traffic", new Component_ObjMainMoveCarsReceptor(
        new SpawnPoint(new(West, 0, Town.NearLane), new(East, 0, Town.NearLane)),
        new SpawnPoint(new(East, 0, Town.FarLane), new(West, 0, Town.FarLane))));

    static Node Bus()
    {
        var art = Vehicles.Of(VehicleStyle.City, 10);
        var bus = new Node("WaitingBus", new MeshView(art.Open, Palette.Red), art.Shadow());
        foreach (var seat in art.Seats.Take(5)) bus.Add(Passenger(Palette.Red, Persons.Sitting).At(seat));
        return bus;
    }

    static Node Queue()
    {
        var queue = new Node("Waiting").At(-1.9f, Town.Kerb, -1.2f);
        for (var i = 0; i < Palette.Pieces.Count; i++)
        {
            // Every second person stands 0.14 further back, and the turns go round 176, 190 and
            // 204 degrees, which keeps the row uneven.
            var person = queue.Add(Passenger(Palette.Pieces[i], Persons.Idle).At(0.68f * i, 0, 0.14f * (i % 2)));
            // The shadow lies at the kerb's height, since the queue stands on the pavement and not
            // on the road.
            person.Scaled(1.35f).Turned(yaw: 190 + 14 * (i % 3 - 1)).Get<BlobShadow>("Shadow").Ground = Town.Kerb;
        }

        return queue;
    }

    internal static Node Passenger(Color color, string state)
    {
        var person = Persons.Make(color);
        person.Get<Animator>().Play(state);
        // A seated person's shadow is off; the bus brings its own.
        person["Shadow"].Active = state != Persons.Sitting;
        return person;
    }
}
