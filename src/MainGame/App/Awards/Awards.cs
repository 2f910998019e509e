/*
 * Lists the awards and turns each entry into an Award with a coloured and a grey picture of its
 * model. Car and House choose the type and the viewing angle, and Make does the rest. Table hands
 * the result to the game's data.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>The game's collectibles, closer together at first so that the cabinet soon has something in it.</summary>
static class Awards
{
    /// <summary>
    /// The cabinet looks these ids up in the player's saved awards, so renumbering an entry cuts it
    /// off from those who have won it. List order is shelf order.
    /// </summary>
    static readonly Award[] All =
    [
        Car(1, "拖拉机", "Tractor", AwardModels.Tractor, Palette.Green),
        Car(2, "双层巴士", "Double-decker bus", AwardModels.DoubleDecker, Palette.Red),
        Car(4, "翻斗车", "Dump truck", AwardModels.DumpTruck, Palette.Yellow),
        Car(6, "小帆船", "Little sailboat", AwardModels.Sailboat, Palette.Blue),
        Car(8, "救护车", "Ambulance", AwardModels.Ambulance, Palette.Red),
        Car(10, "搅拌车", "Cement mixer", AwardModels.Mixer, Palette.Orange),
        Car(13, "热气球", "Hot-air balloon", AwardModels.Balloon, Palette.Pink),
        Car(16, "挖掘机", "Digger", AwardModels.Digger, Palette.Yellow),
        Car(19, "露营车", "Camper van", AwardModels.Camper, Palette.Cyan),
        House(22, "蒙古包", "Yurt camp", Landmarks.Yurts, Palette.Blue),
        Car(25, "双翼飞机", "Biplane", AwardModels.Biplane, Palette.Red),
        Car(28, "大脚车", "Monster truck", AwardModels.MonsterTruck, Palette.Purple),
        Car(31, "潜水艇", "Submarine", AwardModels.Submarine, Palette.Yellow),
        Car(34, "起重机", "Crane", AwardModels.Crane, Palette.Blue),
        House(37, "灯塔", "Lighthouse", Landmarks.Lighthouse, Palette.Red),
        Car(40, "直升机", "Helicopter", mesh => mesh.Append(Aircraft.ParkedHelicopter), Palette.Green),
        Car(43, "飞艇", "Airship", AwardModels.Airship, Palette.Purple),
        Car(46, "火箭", "Rocket", AwardModels.Rocket, Palette.Red),
        Car(49, "黄金巴士", "Golden bus", AwardModels.CrownedBus, Finishes.Gold),
    ];

    /// <summary>
    /// Each call copies the list but shares the Award objects.
    /// </summary>
    public static SO_MainLevelAwardData Table() => new() { awards = [.. All] };

    /// <summary>
    /// The type chooses the cabinet's shelf, so the balloon and the submarine belong here too.
    /// </summary>
    static Award Car(int id, string name, string english, Action<MeshBuilder> shape, Color paint) =>
        Make(id, name, english, E_AwardType.Car, shape, paint, yaw: 126);

    static Award House(int id, string name, string english, Action<MeshBuilder> shape, Color paint) =>
        Make(id, name, english, E_AwardType.House, shape, paint, yaw: -18);

    static Award Make(int id, string name, string english, E_AwardType type, Action<MeshBuilder> shape, Color paint, float yaw)
    {
        // Both pictures draw on one mesh, which is built when the first of them asks for it.
        var model = new Lazy<Mesh>(() => new MeshBuilder().Group(shape).Build(skylight: 0.3f));
        return new Award(id, name, type, Sprite(faded: 0), Sprite(faded: 1)) { English = english };

        // Faded 0 gives the coloured picture and 1 the grey one.
        Picture Sprite(float faded) => Portrait.Of(name, () => model.Value, paint, pitch: 20, yaw, faded);
    }
}
