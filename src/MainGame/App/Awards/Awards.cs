using Tambor.Art;

namespace Tambor;

/// <summary>The game's collectibles, closer together at first so that the cabinet soon has something in it.</summary>
static class Awards
{
    static readonly Award[] All =
    [
        Car(1, "拖拉机", AwardModels.Tractor, Palette.Green),
        Car(2, "双层巴士", AwardModels.DoubleDecker, Palette.Red),
        Car(4, "翻斗车", AwardModels.DumpTruck, Palette.Yellow),
        Car(6, "小帆船", AwardModels.Sailboat, Palette.Blue),
        Car(8, "救护车", AwardModels.Ambulance, Palette.Red),
        Car(10, "搅拌车", AwardModels.Mixer, Palette.Orange),
        Car(13, "热气球", AwardModels.Balloon, Palette.Pink),
        Car(16, "挖掘机", AwardModels.Digger, Palette.Yellow),
        Car(19, "露营车", AwardModels.Camper, Palette.Cyan),
        House(22, "蒙古包", Landmarks.Yurts, Palette.Blue),
        Car(25, "双翼飞机", AwardModels.Biplane, Palette.Red),
        Car(28, "大脚车", AwardModels.MonsterTruck, Palette.Purple),
        Car(31, "潜水艇", AwardModels.Submarine, Palette.Yellow),
        Car(34, "起重机", AwardModels.Crane, Palette.Blue),
        House(37, "灯塔", Landmarks.Lighthouse, Palette.Red),
        Car(40, "直升机", mesh => mesh.Append(Aircraft.ParkedHelicopter), Palette.Green),
        Car(43, "飞艇", AwardModels.Airship, Palette.Purple),
        Car(46, "火箭", AwardModels.Rocket, Palette.Red),
        Car(49, "黄金巴士", AwardModels.CrownedBus, Finishes.Gold),
    ];

    public static SO_MainLevelAwardData Table() => new() { awards = [.. All] };

    static Award Car(int id, string name, Action<MeshBuilder> shape, Color paint) =>
        Make(id, name, E_AwardType.Car, shape, paint, yaw: 126);

    static Award House(int id, string name, Action<MeshBuilder> shape, Color paint) =>
        Make(id, name, E_AwardType.House, shape, paint, yaw: -18);

    static Award Make(int id, string name, E_AwardType type, Action<MeshBuilder> shape, Color paint, float yaw)
    {
        var model = new Lazy<Mesh>(() => new MeshBuilder().Group(shape).Build(skylight: 0.3f));
        return new Award(id, name, type, Sprite(faded: 0), Sprite(faded: 1));

        Picture Sprite(float faded) => Portrait.Of(name, () => model.Value, paint, pitch: 20, yaw, faded);
    }
}
