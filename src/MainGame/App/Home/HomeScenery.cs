using Tambor.Art;

namespace Tambor;

/// <summary>The town behind the home screen, with its own camera and sky.</summary>
public static class HomeScenery
{
    const float Pitch = 30;
    const float Yaw = 12;
    const float CameraDistance = 50;
    const float SkyHeight = 700;

    public static Node Build() => new("MainShow",
        new Node("HomeCamera", Camera.Perspective(28, background: null))
            .At(Quaternion.Euler(Pitch, Yaw, 0) * new Vector3(0, 0, -CameraDistance) + new Vector3(0, 0, 0.6f)).Turned(Pitch, Yaw),
        new Node("HomeSky", new Canvas(order: -1), Sky.Build(SkyHeight)),
        Town.Build(),
        FerrisWheel.Build().At(-3.9f, 0, 7),
        Queue(),
        Bus().At(1.7f, 0, -2.9f).Turned(yaw: -90));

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
            var person = queue.Add(Passenger(Palette.Pieces[i], Persons.Idle).At(0.68f * i, 0, 0.14f * (i % 2)));
            person.Scaled(1.35f).Turned(yaw: 190 + 14 * (i % 3 - 1)).Get<BlobShadow>("Shadow").Ground = Town.Kerb;
        }

        return queue;
    }

    internal static Node Passenger(Color color, string state)
    {
        var person = Persons.Make(color);
        person.Get<Animator>().Play(state);
        person["Shadow"].Active = state != Persons.Sitting;
        return person;
    }
}
