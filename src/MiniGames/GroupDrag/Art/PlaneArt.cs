/*
 * Assembles the plane's node from meshes built once and shared by every plane. Build puts the
 * model, the boarding path and the seats together, measuring the stairs and the path from Door so
 * that they stay in line with the doorway. The body is a blend of two Fuselage meshes, door shut
 * and door open, shown by a MorphView.
 */
using static Tambor.Art.Finishes;

namespace Tambor.ClickByCarScene;

/// <summary>
/// The toy airliner, 3.3 long with its nose to +z: a round body whose door swings shut as it leaves, high wings clear of the
/// passengers' heads, wheels, and a stair on wheels at the door on its right.
/// </summary>
public static class PlaneArt
{
    const float Length = 3.3f, Radius = 0.46f, Belly = 0.62f;

    /// <summary>
    /// Must stay above Body, whose initialiser calls Fuselage, which reads this; declared later, it
    /// would still be zero and the door would be built at the origin.
    /// </summary>
    static readonly Vector3 Door = new(Radius - 0.02f, Belly + 0.16f, 0.85f);

    static readonly BlendShape Body = new(Fuselage(doorOpen: 0), Fuselage(doorOpen: 1));

    /// <summary>
    /// The wing roots start 0.195 from the middle, well inside the body's radius of 0.46, so no gap
    /// shows. The fin is outside Mirrored because there is only one.
    /// </summary>
    static readonly Mesh Wings = new MeshBuilder()
        .Paint().Mirrored(half => half
            .Slab(new(0.72f, Belly + 0.45f, 0.1f), new(1.05f, 0.08f, 0.56f), 0.12f, 0.03f, taper: new(0.7f, 1))
            .Color(Chrome).Cylinder(new(0.72f, Belly + 0.3f, 0.28f), 0.13f, 0.3f).Color(Rubber).Disc(new(0.72f, Belly + 0.15f, 0.28f), 0.09f)
            .Paint().Slab(new(0.42f, Belly + 0.55f, -1.45f), new(0.6f, 0.06f, 0.34f), 0.08f, 0.02f))
        .Slab(new(0, Belly + 0.72f, -1.42f), new(0.08f, 0.62f, 0.5f), 0.08f, 0.02f, standing: true)
        .Build(0.3f);

    /// <summary>
    /// Roll 90 lays each cylinder on its side, so that its axle runs across the plane.
    /// </summary>
    static readonly Mesh Wheels = new MeshBuilder().Detail(10)
        .Color(Slate).Rod(new(0, 0.2f, 1.1f), new(0, Belly, 1.1f), 0.04f)
        .Mirrored(half => half.Rod(new(0.3f, 0.2f, -0.3f), new(0.25f, Belly, -0.3f), 0.04f))
        .Color(Rubber).At(new(0, 0.16f, 1.1f), wheel => wheel.Turn(roll: 90).Cylinder(default, 0.15f, 0.1f, 0.03f))
        .Mirrored(half => half.At(new(0.3f, 0.16f, -0.3f), wheel => wheel.Turn(roll: 90).Cylinder(default, 0.16f, 0.12f, 0.03f)))
        .Build(0.3f);

    /// <summary>
    /// Steps climb towards the body: step 0 is at x 1.1, height 0.16, and step 4 at x 0.62, height
    /// 0.72, just under the door's 0.78.
    /// </summary>
    static readonly Mesh Stairs = new MeshBuilder().Detail(8)
        .Color(Color.Hex(0xF4F6FB)).Repeat(5, (step, i) => step.Slab(new(0.62f + 0.12f * (4 - i), 0.16f + 0.14f * i, 0), new(0.2f, 0.06f, 0.42f), 0.03f, 0.01f))
        .Color(Palette.Orange).Mirrored(half => half.Rod(new(0.56f, 0.9f, 0.22f), new(1.26f, 0.25f, 0.22f), 0.025f))
        .Color(Slate).RoundedBox(new(0.95f, 0.12f, 0), new(0.62f, 0.1f, 0.5f), 0.04f)
        .Color(Rubber).Mirrored(half => half.At(new(1.15f, 0.06f, 0.25f), wheel => wheel.Turn(roll: 90).Cylinder(default, 0.06f, 0.05f)))
        .Build(0.3f);

    public static Node Build()
    {
        var plane = new Plane { e_Type = E_VehicleType.Plane };
        var model = new Node("Model",
            new Node("Body", new MorphView(Body, Color.White)),
            new Node("Wings", new MeshView(Wings, Color.White)),
            new Node("Wheels", new MeshView(Wheels)),
            new Node("Stairs", new MeshView(Stairs)).At(Door.X, 0, Door.Z));
        // The points run from the ground beyond the stairs (x 1.94) over the top step (P2, x 1.06)
        // and through the door to the middle of the cabin (P4, x 0).
        var path = new Node("PeopleMove",
            new Node("P0").At(Door.X + 1.5f, 0, Door.Z),
            new Node("P1").At(Door.X + 1.15f, 0.25f, Door.Z),
            new Node("P2").At(Door.X + 0.62f, 0.9f, Door.Z),
            new Node("P3").At(Door.X + 0.25f, Door.Y + 0.1f, Door.Z),
            new Node("P4").At(0, Door.Y, Door.Z - 0.2f));
        // ToList matters: the list is used twice, and a lazy query would make a second set of
        // nodes, leaving plane.seats pointing at seats outside the tree.
        var seats = Enumerable.Range(0, 4).Select(i => new Node($"Seat{i}").At(0, Belly, 0.6f - 0.5f * i)).ToList();
        plane.seats = seats;
        // The length is fixed for three cells. The wings reach over the neighbouring columns, but
        // the box is only 0.8 wide, so those cells stay unmarked.
        return new Node("Plane", plane, new Body(), new BoxCollider(new(0.8f, 1, 3 * DragScene.Pitch - 0.3f), new(0, 0.5f, 0)) { IsTrigger = true },
                new BarrierComponent(E_GridViewType.Vehicle), model, path, new Node("Shadow", new BlobShadow(new Vector2(1.2f, 3.2f), 0.4f)))
            .With([.. seats]).OnLayer(ClickMgr.VehicleLayer);
    }

    /// <summary>The body, with its door from shut (0) to open (1), swung out on its front edge.</summary>
    static Mesh Fuselage(float doorOpen)
    {
        // Opens to 100 degrees. Use doorOpen only to move points, not to add or leave out shapes,
        // because the blend needs both meshes to match point for point.
        var swing = doorOpen * 100;
        return new MeshBuilder().Detail(16)
            .Paint().Capsule(new(0, Belly + Radius, -Length / 2 + Radius + 0.25f), new(0, Belly + Radius, Length / 2 - Radius), Radius)
            .Color(Color.White).Ellipsoid(new(0, Belly + Radius + 0.05f, -Length / 2 + 0.45f), new(0.22f, 0.3f, 0.55f))
            .Color(DeepGlass).Gradient(SkyGlass, new(0, Belly + 0.6f, 1.4f), new(0, Belly + 0.95f, 1.4f))
            .Ellipsoid(new(0, Belly + Radius + 0.16f, Length / 2 - 0.42f), new(0.3f, 0.14f, 0.2f))
            .Color(SkyGlass).Mirrored(half => half.Repeat(5, (window, i) => window
                .Ellipsoid(new(Radius - 0.03f, Belly + Radius + 0.1f, 0.3f - 0.42f * i), new(0.05f, 0.08f, 0.08f))))
            .Color(Gold).Disc(new(0, Belly + 2 * Radius - 0.005f, 0.1f), 0.08f)
            .At(Door with { Y = Door.Y + 0.26f }, door => door.Color(Color.White)
                .Slab(new(0.03f, 0, -0.17f), new(0.06f, 0.5f, 0.32f), 0.05f, 0.01f, standing: true), yaw: swing)
            .Build(0.3f);
    }
}
