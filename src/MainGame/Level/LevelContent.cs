using Tambor.Art;

namespace Tambor;

/// <summary>The main puzzle's configuration: its levels, its passenger and helicopter, and its effects.</summary>
public static class LevelContent
{
    const float RotorSpeed = 1100;
    const float EmojiWidth = 0.95f, EmojiTime = 1.6f;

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
        var spin = new Animator().State("Fly", craft["Rotor"], time => new Pose(Turn: new(0, time * RotorSpeed, 0)));
        return new Node("Plane", new PlaneComponent(), spin, craft.At(0, -0.9f));
    }

    static SO_FXData EffectTable() => new()
    {
        fx =
        [
            new(E_FX.SeatMax, Burst("SeatMax", height: 1, Effects.Sparkle)),
            new(E_FX.BeCrash, Burst("BeCrash", height: 0.7f, Effects.Bump)),
            new(E_FX.SpawnPointUnlock, Burst("SpawnPointUnlock", height: 0.8f, Effects.Ring, Effects.Sparkle with { Burst = 8 })),
            new(E_FX.CarTrailing, new Template("CarTrailing", Dust)),
            new(E_FX.PeopleEmo_Wait, [.. Emoji.Waiting.Select(face => Bubble(face, height: 2))]),
            new(E_FX.PeopleEmo_Seat, [.. Emoji.Seated.Select(face => Bubble(face, height: 1.6f))]),
        ],
    };

    static Node Dust() =>
        new("", new VFXTarget(1.2f, follows: true), new Particles(Effects.Dust with { Rate = 55, Duration = 0.7f }));

    static Template Burst(string name, float height, params ParticleStyle[] styles) => new(name, () =>
        new Node("", [new VFXTarget(1, follows: false, Vector3.Up * height), .. styles.Select(style => new Particles(style))]));

    static Template Bubble(Picture face, float height) => new(face.Name, () => new Node("",
        new VFXTarget(EmojiTime, follows: true, Vector3.Up * height), new PopIn(),
        new Sprite(face, EmojiWidth) { FacesCamera = true }));
}
