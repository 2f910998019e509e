/*
 * Makes the fixed scenery of the home screen once and builds a node from it on each call. Make
 * draws the ground, then puts props on it at two heights: the park and outskirts go in first, and
 * the square only after the scenery's base is raised to the kerb. The constants for lanes and kerb
 * also place the traffic and the queue in HomeScenery, so they must agree with the mesh drawn
 * here.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>What stands still in the home screen's town, from the park in front to the hills behind.</summary>
static class Town
{
    /// <summary>The middles of the two lanes, in z.</summary>
    public const float NearLane = -6.1f, FarLane = -4.3f;

    /// <summary>The height of the pavement.</summary>
    public const float Kerb = 0.14f;

    /// <summary>
    /// The width in x of lawn, road and pavements, from -17 to 17.
    /// </summary>
    const float Span = 34;
    const float RoadMiddle = (NearLane + FarLane) / 2;

    static readonly Color Blossom = Color.Hex(0xFFA9D2);
    static readonly Color Autumn = Color.Hex(0xFFC24B);
    /// <summary>
    /// Lazy lets one thread run Make while others wait for its result.
    /// </summary>
    static readonly Lazy<Scenery> Made = new(Make);

    public static Node Build() => Made.Value.Build("Town");

    static Scenery Make()
    {
        var town = new Scenery();
        Ground(town.Mesh);
        Park(town);
        Outskirts(town);
        // Moves the base of the props put from here on; set earlier, it would lift the park's
        // trees off the grass.
        town.Ground = Kerb;
        Square(town);

        // Finished here, under the lock, since every run shares it.
        town.Build("Town");
        return town;
    }

    /// <summary>
    /// Flat layers lie at rising heights, lawn at 0, road at 0.01 and markings at 0.02, so that
    /// they don't flicker through each other. The lane's dashes leave a gap from x = -5 to -2.6 for
    /// the crossing, whose 7 stripes run from z = -6.7 to -2.74. The yellow bay has the same
    /// middle, x = 1.7 and z = -2.9, as the bus in HomeScenery.
    /// </summary>
    static void Ground(MeshBuilder mesh) => mesh
        .Color(0x74CF68).Gradient(Color.Hex(0xA5E584), new(0, 0, -18), new(0, 0, 12)).Rect(new(0, 0, -5), new(Span, 34))
        .Color(0x687291).Rect(new(0, 0.01f, RoadMiddle + 0.5f), new(Span, 4.8f))
        .Color(Color.White).DashedLine(new(-Span / 2, 0.02f, RoadMiddle), new(-5, 0.02f, RoadMiddle), 0.12f, 0.9f, 0.7f)
        .DashedLine(new(-2.6f, 0.02f, RoadMiddle), new(Span / 2, 0.02f, RoadMiddle), 0.12f, 0.9f, 0.7f)
        .Repeat(7, (zebra, i) => zebra.Rect(new(-3.8f, 0.02f, -6.7f + 0.66f * i), new(1.5f, 0.36f), 0.06f))
        .Color(Palette.Yellow).Border(new(1.7f, 0.02f, -2.9f), new(4.6f, 1.15f), 0.07f, 0.15f)
        .Color(0xFCEBC5).Slab(new(0, Kerb / 2, 1.3f), new(Span, Kerb, 7), 0, 0, standing: true)
        .Slab(new(0, Kerb / 2, -7.6f), new(Span, Kerb, 1), 0, 0, standing: true)
        .Color(Color.White).Box(new(0, 0.09f, -2.2f), new(Span, 0.18f, 0.2f)).Box(new(0, 0.09f, -7.1f), new(Span, 0.18f, 0.2f))
        .Color(0xF6D9A6).Detail(24).Ring(new(0.3f, Kerb + 0.01f, 1.6f), 2.6f, 0.22f).Disc(new(0.3f, Kerb + 0.01f, 1.6f), 1.9f);

    /// <summary>
    /// Props here belong between z = -2.2 and 4.8, where the raised pavement lies; beyond it they
    /// would float above road or lawn.
    /// </summary>
    static void Square(Scenery town)
    {
        town.Put(TownStation.Prop, 0.3f, 3)
            .Put(Props.Shop, -5.2f, 3.2f, paint: Palette.Purple).Put(Props.Shop, 5.8f, 3.2f, paint: Palette.Green)
            .Put(Props.House, -8.1f, 3.4f).Put(Props.House, 8.6f, 3.4f, paint: Palette.Blue)
            .Put(Props.Shelter, 5.2f, -0.9f).Put(Props.Bench, -4.6f, 0.9f).Put(Props.Hydrant, -5.4f, -1.7f)
            .Put(Props.Parasol, 4.6f, 1.2f, scale: 0.85f, paint: Palette.Orange);
        foreach (var x in (float[])[-2.7f, -1.7f, 2.3f, 3.3f]) town.Put(Props.Bush, x, 1.1f, scale: 0.8f);
        foreach (var x in (float[])[-6.4f, -2.6f, 3.6f, 7.2f]) town.Put(Props.Lamp, x, -1.8f);
    }

    static void Park(Scenery town)
    {
        for (var x = -11; x <= 7; x += 2) town.Put(Props.Fence, x, -8.4f);
        town.Put(Props.Tree, -7.6f, -10, scale: 1.1f, paint: Blossom).Put(Props.Tree, 3.4f, -11.6f, scale: 1.15f)
            .Put(Props.Tree, 2.2f, -15.5f, paint: Blossom).Put(Props.Bush, -6.3f, -9.3f).Put(Props.Bush, 2.4f, -9.4f)
            .Put(Props.Rock, -7.4f, -12.4f).Put(Props.Bush, -8, -14.6f);
        // The depths repeat after 3, at z = -9.1, -9.45 and -9.8, and the ninth patch takes the
        // first colour again.
        for (var i = 0; i < 9; i++)
            town.Put(Props.Flowers, -5.2f + 1.15f * i, -9.1f - 0.35f * (i % 3), 50 * i, 1.2f, Palette.Pieces[i % 8]);
    }

    static void Outskirts(Scenery town)
    {
        town.Mesh.Detail(24)
            .Color(0x9FDFB4).Dome(new(-4, 0, 14), new(8, 2.6f, 3)).Dome(new(10, 0, 14), new(8, 3.2f, 3))
            .Color(0x92DC86).Dome(new(-9, 0, 11.5f), new(6, 1.8f, 2.5f)).Dome(new(3, 0, 12), new(7, 1.5f, 2.5f))
            .Dome(new(14, 0, 11), new(6, 1.7f, 2.5f));
        // These places all lie beyond z = 4.8, where the pavement ends, and so at lawn height.
        town.Put(Props.Tower, 5.4f, 7, paint: Palette.Pink).Put(Props.Tower, 7.8f, 7.6f, scale: 1.2f)
            .Put(Props.Tower, 10.4f, 7, paint: Palette.Orange).Put(Props.House, 2.9f, 8.4f, paint: Palette.Purple)
            .Put(Props.Tree, -7.2f, 5.8f, paint: Blossom).Put(Props.Tree, -1, 8.6f).Put(Props.Tree, 3.9f, 5.8f, paint: Autumn)
            .Put(Props.Pine, -6.8f, 8.4f, scale: 1.2f).Put(Props.Pine, 0.7f, 9.2f).Put(Props.Tree, 9.4f, 5.6f);
    }
}
