/*
 * Builds one passenger mesh, which Make reuses for each passenger with a colour of its own, and
 * poses it by code. The Animator has three states, each tied to a function that turns a time into
 * a Pose and keeps nothing between calls. The shadow is a sibling of the body, so the poses, which
 * are given to the body alone, leave it on the ground.
 */
using static Tambor.Art.Finishes;

namespace Tambor.Art;

/// <summary>The little passenger in a hooded suit: one painted mesh, 0.42 wide and 0.8 tall, facing +z.</summary>
public static class Persons
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Sitting = "Sitting";

    const float BreathsPerSecond = 0.55f;
    const float StridesPerSecond = 3.4f;

    public static readonly Mesh Mesh = new MeshBuilder()
        .Paint(0.94f).Detail(8).Lathe(default, new(0.11f, 0.06f), new(0.165f, 0.16f), new(0.15f, 0.3f), new(0.08f, 0.44f))
        .Mirrored(half => half
            .Detail(5).At(new(0.12f, 0.37f, 0), arm => arm.Turn(pitch: -12, roll: 22)
                .Lathe(default, new(0, -0.22f), new(0.05f, -0.17f), new(0.05f, 0)))
            .Color(Slate).Dome(new(0.075f, 0, 0.03f), new(0.07f, 0.1f, 0.1f)))
        .At(new(0, 0.57f, 0), Head)
        .Build(skylight: 0.35f);

    /// <summary>A passenger with an <see cref="Animator"/>, and the children "Body" and "Shadow".</summary>
    public static Node Make(Color color)
    {
        var body = new Node("Body", new MeshView(Mesh, color));
        // The random phase covers one breath, 1 / 0.55 or about 1.8 seconds, so that passengers
        // made together do not breathe in step.
        var animator = new Animator { Phase = Rng.Cosmetic.Range(0f, 1 / BreathsPerSecond) }
            .State(Idle, body, Breathing).State(Run, body, Running).State(Sitting, body, Seated);
        return new Node("Person", animator, body, new Node("Shadow", new BlobShadow(0.4f)));
    }

    // The face looks up, because the player looks down. The bobble lets heads be counted from behind.
    static void Head(MeshBuilder mesh) => mesh
        .Pastel(0.3f).Detail(6).Dome(new(0, 0.175f, -0.085f), new(0.06f, 0.085f, 0.06f))
        .Turn(pitch: 66).Detail(12)
        .Paint().Lathe(default, [.. Outline.Arc(default, 0.21f, -90, 48, 4)])
        .Color(Skin).Lathe(default, new(0.1405f, 0.156f), new(0.1f, 0.19f), new(0, 0.2f))
        .Move(0, 0.203f, 0)
        .Mirrored(half => half
            .Color(Palette.Ink).Polygon(new(0.055f, 0, -0.02f), Outline.Ellipse(0.046f, 0.068f, 8))
            .Color(Blush).Polygon(new(0.08f, -0.008f, 0.038f), Outline.Ellipse(0.048f, 0.032f, 6)))
        .Color(0xC2394B).Polygon(new(0, 0, 0.036f), Outline.Arc(default, 0.032f, 0, 180, 4));

    static Pose Breathing(float time)
    {
        // One full sine for each breath. The roll below runs at half that rate, so it leans once
        // to each side in two breaths.
        var breath = float.SinPi(2 * BreathsPerSecond * time);
        return new Pose(Turn: new(0, 0, 2.5f * float.CosPi(BreathsPerSecond * time)),
            Grow: new Vector3(-0.015f, 0.035f, -0.015f) * breath);
    }

    static Pose Running(float time)
    {
        var sway = float.SinPi(2 * StridesPerSecond * time);
        // Sway swings to both sides in a stride, so its absolute value peaks twice, for 6.8 hops a
        // second. With 0.5 taken off, the body stretches by 0.07 at the top of a hop and squashes
        // by 0.07 on landing.
        var hop = MathF.Abs(sway);
        return new Pose(new(0, 0.1f * hop, 0), new(10, 12 * sway, 9 * sway), new Vector3(-0.06f, 0.14f, -0.06f) * (hop - 0.5f));
    }

    static Pose Seated(float time) =>
        new(Turn: new(-4, 14 * float.SinPi(BreathsPerSecond * time), 0), Grow: new(-0.14f, -0.12f, -0.14f));
}
