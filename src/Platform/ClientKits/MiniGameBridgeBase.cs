namespace Tambor.ClientKits;

/// <summary>A mini-game's way back to the main scene. The game's own mini-games go through the facade instead.</summary>
public class MiniGameBridgeBase(string name)
{
    public string Name => name;

    public async Routine BackToMain(string mainScene, Action? sceneLoadOverCallBack = null)
    {
        Log.Info("回到主场景!");
        await Scenes.LoadAsync(mainScene);
        Log.Info("触发回到主场景跳转结束回调");
        sceneLoadOverCallBack?.Invoke();
    }
}
