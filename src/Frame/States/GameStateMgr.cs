/*
 * Keeps one state per name, made on first use; a load stops the old state, starts the new one and
 * has DownloadMgr bring in the scene.
 */
namespace Tambor.States;

/// <summary>Switches to the state named after a scene and loads that scene. The game has its own manager instead.</summary>
public sealed class GameStateMgr : Singleton<GameStateMgr>
{
    readonly Dictionary<string, Lazy<GameState>> states = new() { [nameof(MainState)] = new(() => new MainState()) };
    GameState? current;

    public static void Register(string stateName, Func<GameState> make) => Instance.states[stateName] = new(make);

    public static void LoadScene(string sceneName, params object?[] args)
    {
        var stateName = sceneName.Replace("Scene", "State");
        if (Instance.states.GetValueOrDefault(stateName)?.Value is not { } state)
        {
            Log.Error($"当前没有{stateName}状态");
            return;
        }

        // Loading the current state's scene again starts that state anew without a stop.
        if (Instance.current != state) Instance.current?.Stop();
        Instance.current = state;
        state.Start();
        // LoadComplete runs only once DownloadMgr's LockLoad has been set to true and the scene is
        // in.
        DownloadMgr.Instance.LoadScene(sceneName, state.LoadComplete, args);
    }

    public static void ExitGame() => Runtime.Current.RequestQuit();
}
