namespace Tambor.ClientKits;

/// <summary>A mini-game's way back to the main scene. The game's own mini-games go through the facade instead.</summary>
public class MiniGameBridgeBase(string name)
{
    public string Name => name;

    /// <summary>Analytics points of a mini-game: id, description and values. Nothing raises it or listens to it.</summary>
    public static event Action<string, string, Dictionary<string, object>>? uploadPointEvent
    {
        add => PerRun<Listeners>.Value.UploadPoint += value;
        remove => PerRun<Listeners>.Value.UploadPoint -= value;
    }

    public async Routine BackToMain(string mainScene, Action? sceneLoadOverCallBack = null)
    {
        Log.Info("回到主场景!");
        await Scenes.LoadAsync(mainScene);
        Log.Info("触发回到主场景跳转结束回调");
        sceneLoadOverCallBack?.Invoke();
    }

    sealed class Listeners
    {
        public Action<string, string, Dictionary<string, object>>? UploadPoint { get; set; }
    }
}
