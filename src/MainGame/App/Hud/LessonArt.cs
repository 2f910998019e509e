/*
 * Makes the pictures that explain the puzzle by posing the game's own meshes and handing them to
 * Portrait. Single pieces get a portrait each, while Scene sets a group of pieces on a small slab
 * of ground for the before and after pictures of the boosters. The extension methods on
 * MeshBuilder are the vocabulary of those scenes: they return the builder, so a scene reads as a
 * chain. Bay gives the shared positions that keep outlines, vehicles and the barrier aligned.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The pictures that explain the puzzle, made from its own pieces.</summary>
static class LessonArt
{
    /// <summary>
    /// These are camera angles in degrees. BayPitch below is a distance instead: the space between
    /// the centres of neighbouring bays.
    /// </summary>
    const float BoardPitch = 42, PiecePitch = 48, PieceYaw = 122;
    const float PlatformZ = 1.45f, QueueZ = 1.4f, LotZ = -1, BayPitch = 1.25f;

    /// <summary>One in each of the piece colours.</summary>
    public static readonly IReadOnlyList<Picture> Passengers =
        [.. Palette.Pieces.Select(colour => Portrait.Of("passenger", () => Persons.Mesh, colour, pitch: 30, yaw: 180))];

    public static readonly Picture HiddenVehicle = Portrait.Of("hidden vehicle", () =>
    {
        var art = Vehicles.Of(VehicleStyle.City, 4);
        // The question mark is turned back by the yaw of the portrait, 122 - 122 = 0, so that it
        // faces the viewer while the vehicle stands at an angle.
        return new MeshBuilder().Append(art.Closed).Append(art.Cover)
            .At(art.Roof + Vector3.Up * Tarp.Lift, roof => roof.Append(art.Question), -PieceYaw).Build();
    }, Vehicles.Hidden, PiecePitch, PieceYaw);

    /// <summary>
    /// Car colours the mesh itself, so the portrait is given plain white rather than a piece
    /// colour.
    /// </summary>
    public static readonly Picture RevealedVehicle =
        Portrait.Of("revealed vehicle", () => new MeshBuilder().Car(Palette.Pink).Build(), Color.White, PiecePitch, PieceYaw);

    public static readonly Picture Airlift =
        Portrait.Of("airlift", () => new MeshBuilder().Lifted(Palette.Red).Build(), Color.White, pitch: 18, PieceYaw);

    /// <summary>
    /// Queue centres its row for six, so these lists hold six colours. They stay above Boosters
    /// because static fields are set in written order and its scenes read them.
    /// </summary>
    static readonly Color[] Mixed = [Palette.Blue, Palette.Red, Palette.Yellow, Palette.Blue, Palette.Red, Palette.Yellow];
    /// <summary>
    /// Red and yellow come first because those vehicles are parked in the matching scene; blue has
    /// none there and waits at the end.
    /// </summary>
    static readonly Color[] Sorted = [Palette.Red, Palette.Red, Palette.Yellow, Palette.Yellow, Palette.Blue, Palette.Blue];
    static readonly Color[] AllRed = [.. Enumerable.Repeat(Palette.Red, 6)];

    /// <summary>
    /// Each pair must differ only in what the booster changes. With the queue all red, for example,
    /// the recolour pair goes from no red vehicle to two. A booster without an entry makes Of
    /// throw.
    /// </summary>
    static readonly Dictionary<E_RewardAd, (Picture, Picture)> Boosters = new()
    {
        [E_RewardAd.Tool_OpenCarSpawnPoint] = (
            Scene("bays taken", lot => lot.Queue(AllRed).Bays().Parked(Palette.Blue, Palette.Yellow).Barred(2)),
            Scene("bay opened", lot => lot.Queue(AllRed).Bays().Parked(Palette.Blue, Palette.Yellow, Palette.Red))),
        [E_RewardAd.Tool_RefreshCar] = (
            Scene("wrong colours", lot => lot.Queue(AllRed).Standing(Palette.Blue, Palette.Green, Palette.Yellow)),
            Scene("right colours", lot => lot.Queue(AllRed).Standing(Palette.Red, Palette.Red, Palette.Blue))),
        [E_RewardAd.Tool_CallCar] = (
            Scene("boxed in", lot => lot.Jam()),
            Scene("flown in", lot => lot.VipBay())),
        [E_RewardAd.Tool_RefreshPeopleGroup] = (
            Scene("mixed queue", lot => lot.Queue(Mixed).Bays().Parked(Palette.Red, Palette.Yellow, Palette.Green)),
            Scene("sorted queue", lot => lot.Queue(Sorted).Bays().Parked(Palette.Red, Palette.Yellow, Palette.Green))),
    };

    /// <summary>A corner of the station before and after a booster.</summary>
    public static (Picture Before, Picture After) Of(E_RewardAd booster) => Boosters[booster];

    /// <summary>
    /// The ground is 0.4 thick and centred at -0.2, so its top lies at zero and pieces can be
    /// placed from there.
    /// </summary>
    static Picture Scene(string name, Action<MeshBuilder> pieces) => Portrait.Of(name, () => new MeshBuilder()
        .Color(0xAEBBDA).Slab(new(0, -0.2f, 0), new(4.1f, 0.4f, 4.5f), 0.4f, 0.08f)
        .Group(pieces).Build(), Color.White, BoardPitch, yaw: 0);

    /// <summary>
    /// Index 1 is the middle bay: 0, 1 and 2 give x = -1.25, 0 and 1.25.
    /// </summary>
    static Vector3 Bay(int index, float y = 0) => new((index - 1) * BayPitch, y, LotZ);

    extension(MeshBuilder mesh)
    {
        MeshBuilder Car(Color color)
        {
            var art = Vehicles.Of(VehicleStyle.City, 4);
            return mesh.Append(art.Closed, color).At(art.Roof, roof => roof.Append(art.Arrow));
        }

        // The two rods start at the sides of the roof and meet at 1.75 on the centre line, where
        // the helicopter hangs.
        MeshBuilder Lifted(Color color) => mesh.Car(color)
            .Color(Palette.Ink).Mirrored(side => side.Rod(new(0.36f, 0.9f, -0.1f), new(0, 1.75f, 0), 0.035f))
            .At(new(0, 1.45f, 0), sky => sky.Append(Aircraft.ParkedHelicopter, Palette.Orange));

        MeshBuilder Queue(Color[] colors) => mesh
            .Color(0xFFF8E6).Slab(new(0, 0, PlatformZ), new(4.1f, 0.16f, 1.6f), 0.4f, 0.04f)
            .Repeat(colors.Length, (place, i) =>
                place.Move((i - 2.5f) * 0.64f, 0.08f, QueueZ).Turn(yaw: 180).Scale(1.5f).Append(Persons.Mesh, colors[i]));

        MeshBuilder Bays() => mesh.Repeat(3, (bay, i) =>
            bay.Color(Color.White).Border(Bay(i, 0.02f), new(1.15f, 2.3f), 0.07f, 0.15f));

        MeshBuilder Standing(params Color[] colors) => mesh.Repeat(colors.Length, (bay, i) =>
            bay.Move(Bay(i)).Turn(yaw: 180).Scale(1.1f).Car(colors[i]));

        // Colours fill the bays from the left, so two colours leave bay 2 free for Barred. Unlike
        // Standing, this uses the open mesh.
        MeshBuilder Parked(params Color[] colors) => mesh.Repeat(colors.Length, (bay, i) =>
            bay.Move(Bay(i)).Turn(yaw: 180).Scale(1, 1, 1.15f).Append(Vehicles.Of(VehicleStyle.City, 4).Open, colors[i]));

        // Its moves and turns stay in force for the rest of the chain, so it belongs at the end of
        // a scene. Turning by BoardPitch tilts the lock towards the camera, which looks down at
        // that same angle.
        MeshBuilder Barred(int index) => mesh.Move(Bay(index))
            .Color(0x6C7898).Rect(new(0, 0.01f, 0), new(1.15f, 2.3f), 0.15f).Move(0, 0.4f, -0.5f).Turn(pitch: BoardPitch)
            .Color(Palette.Yellow).RoundedBox(default, new(0.85f, 0.7f, 0.25f), 0.12f)
            .Color(Palette.Ink).Sphere(new(0, 0, -0.1f), 0.11f)
            .Color(Color.White).Turn(pitch: 90).Torus(new(0, 0, -0.42f), 0.26f, 0.075f);

        // Red lies crosswise in the middle, with a vehicle across either end and one along either
        // side, so it has no way out.
        MeshBuilder Jam() => mesh
            .At(default, car => car.Car(Palette.Red), yaw: 90)
            .At(new(1.4f, 0, 0), car => car.Car(Palette.Blue), yaw: 180)
            .At(new(-1.4f, 0, 0), car => car.Car(Palette.Green))
            .At(new(0, 0, 1.65f), car => car.Car(Palette.Purple), yaw: -90)
            .At(new(0, 0, -1.65f), car => car.Car(Palette.Yellow), yaw: -90);

        // The fill, at 0.01, lies under the border and stars at 0.02, so they stay visible. The
        // vehicle is red like the trapped one in Jam, which ties the two pictures together.
        MeshBuilder VipBay() => mesh
            .Color(Palette.Yellow).Rect(new(0, 0.01f, -1), new(3.3f, 1.9f), 0.25f)
            .Color(Color.White).Border(new(0, 0.02f, -1), new(3.3f, 1.9f), 0.08f, 0.25f)
            .Mirrored(side => side.Polygon(new(1.22f, 0.02f, -1.4f), Outline.Star(0.3f, 0.14f)))
            .At(new(0.1f, 0.35f, -1.1f), sky => sky.Lifted(Palette.Red), yaw: 105, scale: 1.15f);
    }
}
