namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A small scene loader that outlives its scene. The game-over panel's challenge page would call it, which only a
/// challenge mode shows; nothing in the game selects one, so nothing loads through it.
/// </summary>
public sealed class SceneLoader : Component
{
    public static SceneLoader? Instance => Scenes.Find<SceneLoader>();

    public static bool IsGaming() => Scenes.Active.Name == "MainScene";

    public void MainScene(object[] args)
    {
        GlobalGameMono.SetGameMode(args.Length == 1 && args[0] is GameMode mode ? mode : GameMode.Normal);
        Log.Info("LoadMain---->");
        LoadScene("MainScene", null);
    }

    public void StartScene(object[] args) => LoadScene("LoadScene", () => Log.Info("场景加载完成"));

    /// <summary>Starts loading <paramref name="name"/>, if the game has such a scene; its action runs as the load starts.</summary>
    public void LoadScene(string name, Action? callback)
    {
        if (!Scenes.Exists(name)) return;
        Scenes.LoadAsync(name);
        callback?.Invoke();
    }
}
