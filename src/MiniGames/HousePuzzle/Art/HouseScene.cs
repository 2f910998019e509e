using Tambor.Kit;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The table with the house to fill and its pieces, seen from above. One world unit is a hundred points of the screen.</summary>
static class HouseScene
{
    const float CameraHalfHeight = 9.6f;

    public static IEnumerable<Node> Build()
    {
        HouseArt.For(Houses.For(HousePuzzle.Data.Level)).WarmUp();
        var camera = Camera.Orthographic(CameraHalfHeight, background: HouseArt.Backgrounds[0]);
        var stage = new Node("Stage");
        var level = new LevelMgr(stage);
        yield return new Node("Camera", camera).At(0, 0, -10);
        yield return new Node("Managers", HouseSounds.Player(), new DataMgr(), new ClickMgr(), new GameMgr(level), level);
        yield return stage;
        yield return KitUIManager.Build(
            new UI_GamePanel(camera),
            new UI_NoADsPanel(selectsLevel: true))
            .With(KitResults.Build(level, HouseArt.Tile, "房子拼好啦！", "The house is whole!",
                ("没有拼完", "The house is not finished"), winDelay: LevelMgr.SecondsToWinPanel));
        yield return KitFXCameraReceptor.Build();
    }
}
