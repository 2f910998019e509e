namespace Tambor.ClientKits;

/// <summary>Holds the current mini-game bridge and checks a request to enter another. The game does not use it.</summary>
public sealed class MiniGameBridgeManager : Singleton<MiniGameBridgeManager>
{
    public MiniGameBridgeBase? MiniGame
    {
        get
        {
            if (field is null) Log.Error("当前不存在小游戏桥接器！");
            return field;
        }
        set;
    }

    public void ToMiniGame(string name, bool refreshMiniGame = false) =>
        ToMiniGame(new MiniGameBridgeBase(name), refreshMiniGame);

    /// <summary>Only reports what would stand in the way: it stores no bridge and loads no scene.</summary>
    public void ToMiniGame(MiniGameBridgeBase? miniGameBridge, bool refreshMiniGame = false)
    {
        if (miniGameBridge is null) Log.Error("进入小游戏失败！当前小游戏桥接模块为空！");
        else if (MiniGame is { } current && !refreshMiniGame)
            Log.Error($"当前已在{current.Name}小游戏中，请确认小游戏已退出或使用 refreshMiniGame = true");
    }
}
