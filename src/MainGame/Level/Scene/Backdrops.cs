/*
 * Dresses the ground before and behind the station for five themes and offers each as a template.
 * Every row of the list pairs colours with two callbacks: one draws a small motif round its own
 * origin, the other puts props and meshes into a Scenery. Map defers that work until a template's
 * factory first runs, and later runs share the same Scenery. The dressing methods measure z from
 * Back and Foot, and leave repeated rows and water to Hedge, Verge and Sea.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The five settings of the journey. Each is merged into two meshes when it is first shown.</summary>
public static class Backdrops
{
    /// <summary>The front of the scenery behind the station, and the row below the lot.</summary>
    const float Back = Lot.PlatformEndZ, Foot = Station.LotEndZ - 1.1f;

    public static readonly IReadOnlyList<Template> All =
    [
        Map("Town", new(Hex(0x93DB72), Hex(0xDDE6F5), Hex(0xFFEBC8), Hex(0x626E92), Hex(0xF2705B), Leaf, Town)),
        Map("Seaside", new(Hex(0xFFE7A8), Hex(0xFCF2DA), Hex(0xE3F7F6), Hex(0x5F84A3), Hex(0x22B5D6), Starfish, Seaside)),
        Map("Blossom", new(Hex(0xB5E58C), Hex(0xF6E6F0), Hex(0xFFF6EE), Hex(0x766C99), Hex(0xF277A8), Petals, Blossom)),
        Map("Canyon", new(Hex(0xF3B877), Hex(0xF8DFC2), Hex(0xFFF0D6), Hex(0x8A6F72), Hex(0x2AA79B), Pebbles, Canyon)),
        Map("Snowfield", new(Hex(0xE6F2FF), Hex(0xD0E7F7), Hex(0xFFF1E2), Hex(0x566C9C), Hex(0x5B7FE8), Snowflake, Snowfield)),
    ];

    static Template Map(string name, Theme theme)
    {
        // The first build makes the meshes, and runs may share them between threads.
        var scenery = new Lazy<Scenery>(() =>
        {
            // Lazy's default mode lets one thread run this while others wait, so no caller gets
            // the scenery before its first Build has finished. A failure here is kept and thrown
            // again on each later use.
            var built = Station.Build(theme);
            built.Build(name);
            return built;
        });
        return new Template(name, () => scenery.Value.Build(name));
    }

    static Color Hex(uint rgb) => Color.Hex(rgb);

    static void Town(Scenery scenery)
    {
        scenery.Put(Props.House, -4.3f, Back + 2.1f, scale: 0.9f, paint: Hex(0x6C9BF0))
            .Put(Props.Shop, 4.3f, Back + 2.1f, scale: 0.9f, paint: Palette.Orange)
            .Put(Props.Tree, -5.75f, Back + 0.9f, scale: 0.75f).Put(Props.Tree, 2.95f, Back + 3, scale: 0.8f)
            .Put(Props.Tree, -2.8f, Back + 3.1f, scale: 0.8f);
        Hedge(scenery, Props.Bush, Props.Flowers);
        Verge(scenery, Props.Bush, Props.Flowers, Props.Tree);
    }

    static void Seaside(Scenery scenery)
    {
        // The same bands serve both ends: Sea takes its direction from where the horizon lies
        // relative to the shore. The palms and parasols stay within 0.9 of Back, short of the
        // waterline at 1.7.
        Sea(scenery.Mesh, Back + 1.7f, Station.FarZ);
        Sea(scenery.Mesh, Foot - 0.3f, Station.NearZ);
        scenery.Put(Props.Palm, -5.4f, Back + 0.6f).Put(Props.Palm, 3.3f, Back + 0.9f, yaw: 140)
            .Put(Props.Rock, 5.7f, Back + 1.7f)
            .Put(Props.Parasol, -3.6f, Back + 0.8f, scale: 0.8f)
            .Put(Props.Parasol, 4.9f, Back + 0.6f, scale: 0.7f, paint: Palette.Yellow)
            .Put(Props.Rock, -5.6f, Foot).Put(Props.Rock, 5.5f, Foot - 0.4f, yaw: 120);
    }

    static void Blossom(Scenery scenery)
    {
        scenery.Mesh.Detail(20).Color(Hex(0x8FD9F2)).Polygon(new(4.5f, 0.01f, Back + 2), Outline.Ellipse(3.2f, 1.9f, 20));
        (float, float)[] trees = [(-5.5f, 1.1f), (-3.5f, 1.3f), (-4.5f, 2.6f), (3.1f, 2.6f), (5.7f, 1.1f)];
        foreach (var (x, z) in trees)
        {
            // Trees more than 2 behind Back take the deeper pink, the nearer ones the paler. The u
            // suffixes are needed because a conditional between two plain int literals would not
            // convert to uint.
            scenery.Put(Props.Tree, x, Back + z, yaw: x * 20, scale: 0.9f, paint: Hex(z > 2 ? 0xFFA3CAu : 0xFFC4DEu));
        }

        Hedge(scenery, Props.Flowers, Props.Flowers);
        Verge(scenery, Props.Flowers, Props.Bush, Props.Tree, Hex(0xFFB3D4));
    }

    static void Canyon(Scenery scenery)
    {
        (float, float, float)[] mesas = [(-4.9f, 2.5f, 1.4f), (-3, 3.2f, 0.9f), (4.6f, 2.6f, 1.5f)];
        foreach (var (x, z, radius) in mesas)
        {
            // Each step of i raises the next tier by 0.5, lightens it and takes 13% of the base
            // radius off, so a 1.4 mesa narrows by 0.182 a tier.
            scenery.Mesh.Detail(7).Repeat(3, (layer, i) => layer.Color(Hex(0xD9764A).Lighter(0.13f * i))
                .Cylinder(new(x, 0.25f + 0.5f * i, Back + z), radius * (1 - 0.13f * i), 0.5f, 0.08f));
        }

        Hedge(scenery, Props.Cactus, Props.Rock);
        Verge(scenery, Props.Rock, Props.Cactus, Props.Cactus);
    }

    static void Snowfield(Scenery scenery)
    {
        scenery.Put(Props.House, 4.4f, Back + 2.1f, scale: 0.9f, paint: Hex(0xE8695F))
            .Put(Props.Snowman, -3.3f, Back + 0.7f, scale: 0.9f)
            .Put(Props.Snowman, 5.55f, Back + 0.6f, scale: 0.7f, paint: Palette.Green);
        (float, float)[] pines = [(-5.6f, 0.8f), (-4.5f, 1.3f), (-5.2f, 2.6f), (-3.3f, 2.5f), (3, 0.8f), (2.9f, 3)];
        foreach (var (x, z) in pines)
        {
            scenery.Put(Props.SnowyPine, x, Back + z, yaw: x * 30, scale: 0.85f);
        }

        Verge(scenery, Props.Rock, Props.Snowman, Props.SnowyPine);
    }

    /// <summary>Two kinds of prop in turn, along the back of the platform on both sides of the station house.</summary>
    static void Hedge(Scenery scenery, Prop first, Prop second)
    {
        for (var i = 0; i < 8; i++)
        {
            // Integer division makes pairs: i % 2 picks the side and i / 2 the distance, 3.1, 3.9,
            // 4.7 or 5.5 from the middle. The kind changes with the pair, so both sides match; i =
            // 5 puts the first kind at x = 4.7.
            scenery.Put(i / 2 % 2 == 0 ? first : second, (i % 2 * 2 - 1) * (3.1f + 0.8f * (i / 2)), Back + 0.5f, yaw: i * 7 - 20,
                scale: 0.8f);
        }
    }

    /// <summary>The row below the lot, with something taller in each corner.</summary>
    static void Verge(Scenery scenery, Prop first, Prop second, Prop corner, Color? cornerPaint = null)
    {
        // Places run from x = -4.5 to 4.5, and odd ones sit 0.5 further out, so the two kinds form
        // a zigzag.
        for (var i = 0; i < 6; i++) scenery.Put(i % 2 == 0 ? first : second, -4.5f + 1.8f * i, Foot - i % 2 * 0.5f, scale: 0.85f);
        scenery.Put(corner, -5.8f, Foot - 1, paint: cornerPaint).Put(corner, 5.8f, Foot - 1, yaw: 180, paint: cornerPaint);
    }

    /// <summary>Foam, shallows and deep water, each with a wavy edge, from the shore outwards.</summary>
    static void Sea(MeshBuilder mesh, float shore, float horizon)
    {
        const int Steps = 40;
        foreach (var (i, colour) in ((uint[])[0xFFFFFF, 0x8FE6EE, 0x4CC8EC]).Index())
        {
            // Offsets from the shore are 0, 0.16 and 0.64, always towards the horizon, whichever
            // side it is on.
            var edge = shore + MathF.CopySign(0.16f * i * i, horizon - shore);
            // In i / 2 the division is whole, so the first two bands share one wave and keep an
            // even strip of foam between them, while the third is shifted by 1.5.
            var waves = Enumerable.Range(0, Steps + 1)
                .Select(step => float.Lerp(-Station.HalfWidth, Station.HalfWidth, (float)step / Steps))
                .Select(x => new Vector2(x, edge + 0.14f * MathF.Sin(2.2f * x + i / 2 * 1.5f)));
            // Every band reaches the horizon and so overlaps the one before; the rising heights,
            // 0.008, 0.016 and 0.024, keep the later band on top.
            mesh.Color(colour).Polygon(
                Vector3.Up * (0.008f * (i + 1)), [.. waves, new(Station.HalfWidth, horizon), new(-Station.HalfWidth, horizon)]);
        }
    }

    static void Leaf(MeshBuilder mesh) => mesh.Color(0xB4DFA6).Polygon(default, Outline.Ellipse(0.16f, 0.34f, 6));

    static void Starfish(MeshBuilder mesh) => mesh.Color(0xFAC9A8).Polygon(default, Outline.Star(0.24f, 0.11f));

    /// <summary>
    /// Neighbouring petal centres are about 0.14 apart, less than a petal's 0.17 diameter, so the
    /// five discs join into one flower.
    /// </summary>
    static void Petals(MeshBuilder mesh) => mesh.Color(0xFBC3DB).Around(5, petal => petal.Disc(new(0, 0, 0.12f), 0.085f));

    static void Pebbles(MeshBuilder mesh) => mesh.Color(0xE8C197).Disc(default, 0.13f).Disc(new(0.25f, 0, 0.08f), 0.07f);

    static void Snowflake(MeshBuilder mesh) => mesh.Color(Color.White).Polygon(default, Outline.Star(0.27f, 0.08f, points: 6));
}
