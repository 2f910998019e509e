namespace Tambor;

/// <summary>All that the first scene holds: it starts the managers and moves on to the main scene.</summary>
public sealed class MainGameStart : Component
{
    protected override void OnStart()
    {
        ProgameStart.Instance.Init();
        Scenes.Load(MainScene.Name);
    }

    /// <summary>
    /// Loads the main scene with its progress in the log, and then puts the game on its main screen. Nothing starts it: the
    /// first scene loads the main one at once.
    /// </summary>
    public async Routine LoadScene()
    {
        // The first scene, and this component with it, goes as the main one comes.
        var runner = IEnumertorMgr.Instance;
        var load = Scenes.LoadAsync(MainScene.Name);
        while (load.IsRunning)
        {
            Log.Info($"进度: {load.Progress * 100:0}");
            await runner.NextFrame();
        }

        if (Scenes.Active.Name != MainScene.Name)
        {
            Log.Error($"场景加载异常: {MainScene.Name}");
            return;
        }

        Log.Info("场景加载完毕");
        await runner.NextFrame();
        GameMgr.Instance.GameState = E_GameState.Main;
        _ = ProgameStart.Instance;
    }
}
