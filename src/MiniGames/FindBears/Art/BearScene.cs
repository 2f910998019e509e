/*
 * Builds the scene's three nodes: managers, interface and effects receptor. One panel and one
 * level manager are made first and passed on, so the managers and interface share them.
 */
using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>The scene: everything is on the one canvas.</summary>
static class BearScene
{
    public static IEnumerable<Node> Build()
    {
        // Build is an iterator, so this runs only once the first node is asked for. Of the maps,
        // only the current level's is added.
        Warmup.Add([.. BearArt.Bears, BearArt.Found, BearArt.GetLevelMap(FindBear.Data.Level)]);
        var panel = new UI_GamePanel();
        var level = new LevelMgr(panel);
        yield return new Node("Managers", BearSounds.Player(), new DataMgr(), new GameMgr(level), level, new CreateMgr(panel), new ClickMgr(level, panel));
        yield return KitUIManager.Build(
            panel,
            new UI_NoADsPanel(selectsLevel: true),
            new UI_ResurrectionPanel<E_Event, E_AD>(LevelMgr.KitEvents,
                new Dictionary<E_AD, Picture> { [E_AD.Resurrection] = Icon.Clock, [E_AD.HintBearTool] = Icon.Search }))
            .With(KitResults.Build(level, BearArt.Bears[2], "小熊全部找到啦！", "You found every bear!",
                ("还有小熊没找到", "Some bears are still hiding"), winDelay: LevelMgr.SecondsToAdmire));
        yield return KitFXCameraReceptor.Build(winDelay: LevelMgr.SecondsToAdmire);
    }
}
