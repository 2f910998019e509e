/*
 * Puts the flower game together and hands its nodes to the host one by one. The audio manager,
 * panel and map are made first because the level is built from them; that one level is then shared
 * by the game manager, the click handler, the endless-time switch and the result screens. As an
 * iterator, it does nothing until its nodes are asked for.
 */
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The shop front, with the heap of flowers in its window. One world unit is a hundred points of the screen.</summary>
static class FlowerScene
{
    /// <summary>
    /// The inner faces of the walls, in world units. The top must stay well above the spawn points,
    /// at heights 7 and 8.4, or flowers could leave over the sides.
    /// </summary>
    const float Left = -2.8f, Right = 4.96f, Floor = -7.4f, Top = 16;
    const int SpawnPoints = 6;

    public static IEnumerable<Node> Build()
    {
        Warmup.Add([.. FlowerArt.Skins.Select(skin => skin.Picture), FlowerArt.Slot, .. FlowerArt.Burst.Pictures]);
        var audio = new KitAudioMgr<E_Audio>(FlowerSounds.Table);
        var (panel, map) = (new UI_GamePanel(), new MapComponent([.. Enumerable.Range(0, SpawnPoints).Select(SpawnPoint)]));
        var level = new LevelMgr(map, panel, audio);
        yield return new Node("Managers", audio, new DataMgr(), new GameMgr(level, audio), level);
        yield return MiniUi.Setting(FlowerArt.Shop);
        yield return new Node("Camera", Camera.Orthographic(9.6f, background: null)).At(0, 0, -10);
        // The floor reaches 2 units past both inner faces, under the full width of the side walls,
        // so no gap is left at the corners.
        yield return new Node("Map", map, new ClickMgr(level),
            Wall("LeftAirWall", new(Left - 2, Floor), new(Left, Top)),
            Wall("RightAirWall", new(Right, Floor), new(Right + 2, Top)),
            Wall("DownAirWall", new(Left - 2, Floor - 2), new(Right + 2, Floor)));
        yield return KitUIManager.Build(
            panel,
            new UI_SettingPanel(FlowerClear.Instance),
            new UI_NoADsPanel(selectsLevel: false,
                new TestSwitch("toggle", "无限时间", "Endless time", () => level.IsInfiniteTimer, on => level.IsInfiniteTimer = on)),
            new UI_ResurrectionPanel<E_Event, E_AD>(LevelMgr.KitEvents,
                new Dictionary<E_AD, Picture> { [E_AD.Resurrection] = Icon.Clock }, Badge.None))
            .With(KitResults.Build(level, FlowerArt.Bouquet, "订单全部完成！", "Every order is filled!",
                ("时间到了", "Time ran out")));
        yield return KitFXCameraReceptor.Build();
    }

    // Behind the awning, and staggered so that neighbours born together do not start inside each other.
    static Vector2 SpawnPoint(int index) => new(float.Lerp(Left, Right, (index + 0.5f) / SpawnPoints), 7 + index % 2 * 1.4f);

    /// <summary>
    /// Turns two opposite corners into a box's size and middle: the left wall, from (-4.8, -7.4) to
    /// (-2.8, 16), is 2 by 23.4 around (-3.8, 4.3).
    /// </summary>
    static Node Wall(string name, Vector2 min, Vector2 max) =>
        new Node(name, new Body2D(BodyKind.Static) { StopsFastBodies = false }, new BoxCollider2D(max - min))
            .At((min + max) / 2);
}
