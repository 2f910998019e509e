/*
 * Wraps a style's art in a template whose delegate runs Build, which assembles the node tree that
 * VehicleModel and Car_Bus work on.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>Makes playable vehicles from the art library's bodies.</summary>
public static class VehicleTemplates
{
    /// <summary>Named after its size in every style, because the pools go by name.</summary>
    public static Template Make(VehicleStyle style, E_VehicleType type) => new(type.ToString(), () => Build(style, type));

    /// <summary>The template of the skin in use.</summary>
    internal static Template Current(E_VehicleType type) => SkinMgr.Instance.curSkin.prefabPairs[(int)type].model;

    internal static Node Build(VehicleStyle style, E_VehicleType type)
    {
        var art = Vehicles.Of(style, type.Seats);
        var model = new VehicleModel(art.Closed, art.Open, () => art.Covered);
        // VehicleModel looks up Vehicle, Seat and Roof by these names, and passengers take the
        // seats in child order. The exhaust node has to come before Car_Bus: arguments are
        // evaluated in order, and As sets the variable that Car_Bus is given. The collider's
        // centre is half the roof's height up, which puts its foot on the ground.
        return new Node("Car",
            new Node("Model", model,
                new Node("Vehicle", new MeshView(art.Closed)),
                new Node("Shadow", art.Shadow()),
                new Node("Seat", [.. art.Seats.Select(seat => new Node("SeatPoint").At(seat))]),
                new Node("Roof", new Node("Arrow", new MeshView(art.Arrow)), new Node("Question", new MeshView(art.Question)).At(0, Tarp.Lift, 0))
                    .At(art.Roof)),
            new Node("vfxParent").At(0, 0.15f, -art.Footprint.Y / 2).As(out var exhaust),
            new Node("CarNum", new CarNum(), new Label("", SignStyles.Count) { FacesCamera = true }).At(art.Roof + Vector3.Up / 2).Hidden(),
            new BoxCollider(art.Footprint.OnGround(art.Roof.Y), Vector3.Up * (art.Roof.Y / 2)),
            new Car_Bus(type, model, exhaust)).OnLayer(LevelLayers.DotDrive);
    }
}
