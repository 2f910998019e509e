/*
 * Makes the live side of the bays and the queue, and hands it to a SpawnPointController. Build
 * creates a node for each bay, collects their SpawnPoints and samples QueueLine into places, head
 * first. Bay 0 is the VIP one both in Bay and in Build's split of the points, so the two must
 * agree.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The station's bays and the places of its queue. The VIP bay is the leftmost.</summary>
static class WaitSpots
{
    const float QueueSpacing = 0.63f;

    public static readonly Vector2 BaySize = new(Lot.BayPitch * 0.92f, Lot.BayLength);

    /// <summary>From the head of the queue to just inside the station's door.</summary>
    public static readonly Route QueueLine = Route.Straight(
    [
        new(Lot.QueueHeadX, 0, Lot.FrontRowZ),
        .. Outline.Arc(new(Lot.QueueTurnX, (Lot.FrontRowZ + Lot.BackRowZ) / 2), (Lot.BackRowZ - Lot.FrontRowZ) / 2, -90, 90, 8)
            .Concat(Outline.Arc(new(0.5f, Lot.BackRowZ + 0.5f), 0.5f, 270, 180, 4)).Select(point => point.OnGround()),
        new(0, 0, Lot.PlatformEndZ + 0.9f),
    ]);

    /// <summary>
    /// Trimmed by 0.07 on each side, as wide as the painted border, and laid above the bay's
    /// markings.
    /// </summary>
    static readonly Mesh Cover = new MeshBuilder().Paint().Rect(Vector3.Up * 0.03f, BaySize - new Vector2(0.14f), 0.12f).Build();

    public static Node Build()
    {
        var bays = Enumerable.Range(0, Lot.Bays).Select(Bay).ToList();
        var points = bays.ConvertAll(bay => bay.Get<SpawnPoint>());
        // The 2 extra places count the head and one place beyond the end: a length of 10 would
        // give 15 + 2 = 17 places, the last asked for at 16 * 0.63 = 10.08. Passengers appear at
        // that last place.
        List<Vector3> queue =
            [.. Enumerable.Range(0, (int)(QueueLine.Length / QueueSpacing) + 2)
                .Select(place => QueueLine.PointAt(place * QueueSpacing))];
        return new Node("SpawnPoints", [new SpawnPointController(points[1..], points[..1], queue), .. bays]);
    }

    static Node Bay(int index)
    {
        var half = Quaternion.Euler(0, Lot.BayYaw, 0) * Vector3.Forward * (Lot.BayLength / 2);
        // The start is the end away from the road. Of the bays that take taps, the last opens for
        // a share and the others for an advert.
        var spot = new SpawnPoint(Lot.Bay(index) + half, Lot.Bay(index) - half)
        {
            isVIP = index == 0,
            isADForUnlock = index < Lot.Bays - 1,
        };
        var bay = new Node($"Bay{index}", spot).At(Lot.Bay(index)).Turned(yaw: Lot.BayYaw);
        // SpawnPoint finds BoxCollider and LockObj by these names. The VIP bay has no collider and
        // so takes no taps; its crown and label are outside LockObj and stay when the cover goes.
        return spot.isVIP
            ? bay.With(
                Flat("Crown", new Sprite(Icon.Crown, 0.85f), 0.5f),
                Flat("Vip", new Label("VIP", new TextStyle(0.52f, Finishes.Gold)), -0.4f),
                new Node("LockObj", new MeshView(Cover, Material.Decal with { Color = Finishes.Gold.WithAlpha(0.55f) })))
            : bay.With(
                new Node("BoxCollider", new BoxCollider(BaySize.OnGround(0.2f)), new SpawnPointColliderTrigger(spot)),
                new Node("LockObj",
                    new MeshView(Cover, Material.Decal with { Color = Palette.Ink.WithAlpha(0.3f) }) { Order = -1 },
                    Upright("Plus", Icon.Plus, 0.8f, 0.3f),
                    Upright("Price", spot.isADForUnlock ? Icon.Video : Icon.Share, 0.62f, -0.7f)));
    }

    static Node Flat(string name, Visual visual, float z) => new Node(name, visual).At(0, 0.04f, z).Turned(pitch: 90);

    static Node Upright(string name, Picture icon, float width, float z) =>
        new Node(name, new Sprite(icon, width) { FacesCamera = true }).At(0, 0.3f, z);
}
