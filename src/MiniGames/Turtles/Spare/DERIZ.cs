namespace Tambor.DERIZ;

/// <summary>
/// A level bridge that was never filled in: a saved level, and a way home, a replay, a video and a share that only log or
/// grant at once. Nothing calls it; the turtle game's link to the host is its own facade.
/// </summary>
public static class DERIZ
{
    public const string LevelKey = "MiniGame_对应游戏名Level";

    public static int currentLevel
    {
        get => Storage.GetInt(LevelKey, 1);
        set
        {
            Storage.SetInt(LevelKey, value);
            Storage.Save();
        }
    }

    public static void BackToMain() => Log.Info("返回主界面");

    public static void RePlay() => Log.Info("重新开始");

    public static void PlayAD(Action? action) => action?.Invoke();

    public static void Share(Action? action) => action?.Invoke();
}
