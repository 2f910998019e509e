/*
 * Ties three resource paths to the functions that build the level data, the prefab table and the
 * effect table. Register has to run before anything loads those paths, MainLevelData included. The
 * tables hold templates, each a name with a function that makes a node. Every effect node carries
 * a VFXTarget, which sends it back to its pool when its time is up.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The main puzzle's configuration: its levels, its passenger and helicopter, and its effects.</summary>
public static class LevelContent
{
    const float RotorSpeed = 1100;
    const float EmojiWidth = 0.95f, EmojiTime = 1.6f, BurstSeconds = 1;

    extension(DataMgr)
    {
        public static SO_MainLevelData MainLevelData => Resources.Load<SO_MainLevelData>(SO_MainLevelData.Path)!;
    }

    public static void Register()
    {
        Resources.Register(SO_MainLevelData.Path, SO_MainLevelData.Load);
        Resources.Register(SO_PrefabData.Path, Prefabs);
        Resources.Register(SO_FXData.Path, EffectTable);
    }

    static SO_PrefabData Prefabs() => new()
    {
        items =
        [
            new(E_PrefabType.Plane, new Template("Plane", Helicopter)),
            new(E_PrefabType.People_Type1,
                new Template("People_Type1", () => Persons.Make(Color.White).With(new People_Type1()))),
        ],
    };

    static Node Helicopter()
    {
        var craft = Aircraft.Helicopter(Palette.Orange).Scaled(1.25f);
        // The angle comes from the clock rather than being added up each frame: at time 0.5 the Y
        // turn is 550.
        var spin = new Animator().State("Fly", craft["Rotor"], time => new Pose(Turn: new(0, time * RotorSpeed, 0)));
        return new Node("Plane", new PlaneComponent(), spin, craft.At(0, -0.9f));
    }

    static SO_FXData EffectTable() => new()
    {
        fx =
        [
            new(E_FX.SeatMax, Burst("SeatMax", () => new SeatMaxTarget(BurstSeconds, Vector3.Up), Effects.Sparkle)),
            new(E_FX.BeCrash, Burst("BeCrash", () => new BeCrashTarget(BurstSeconds, Vector3.Up * 0.7f), Effects.Bump)),
            new(E_FX.SpawnPointUnlock, Burst("SpawnPointUnlock", () => new SpawnPointTarget(BurstSeconds, Vector3.Up * 0.8f),
                Effects.Ring, Effects.Sparkle with { Burst = 8 })),
            new(E_FX.CarTrailing, new Template("CarTrailing", Dust)),
            new(E_FX.PeopleEmo_Wait, [.. Emoji.Waiting.Select(face => Bubble(face, height: 2))]),
            new(E_FX.PeopleEmo_Seat, [.. Emoji.Seated.Select(face => Bubble(face, height: 1.6f))]),
        ],
    };

    static Node Dust() =>
        new("", new CarTrailingTarget(1.2f), new Particles(Effects.Dust with { Rate = 55, Duration = 0.7f }));

    /// <summary>
    /// The marker comes as a function because a template can make several nodes, and each needs a
    /// component with its own timing and target.
    /// </summary>
    static Template Burst(string name, Func<VFXTarget> marker, params ParticleStyle[] styles) => new(name, () =>
        new Node("", [marker(), .. styles.Select(style => new Particles(style))]));

    /// <summary>
    /// The face's name becomes the template's name, and level set-up keys its pools by that, so two
    /// faces with one name would share a pool.
    /// </summary>
    static Template Bubble(Picture face, float height) => new(face.Name, () => new Node("",
        new EmojiTarget(EmojiTime, Vector3.Up * height), new PopIn(),
        new Sprite(face, EmojiWidth) { FacesCamera = true }));
}
