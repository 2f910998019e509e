namespace Tambor.States;

/// <summary>A scene loader that counts its progress and holds the new scene back until told. The game does not use it.</summary>
public sealed class DownloadMgr : MonoSingleton<DownloadMgr>
{
    const float BuiltProgress = 0.9f;
    const int Full = 100;

    /// <summary>Raised with 1, 2 and so on up to 100, one a frame.</summary>
    public event DelegateProgress? UpdateProgressEvent;

    /// <summary>The gate: every load shuts it, and the caller sets it to true to let the scene in.</summary>
    public bool LockLoad { get; set; }

    public string GetSceneName => Scenes.Active.Name;

    /// <summary>Starts the load on this object and returns at once.</summary>
    public void LoadScene(string name, LoadCallBack? loadHandler, params object?[] args) =>
        LoadSceneBundle(name, loadHandler, args);

    async Routine LoadSceneBundle(string name, LoadCallBack? loadHandle, object?[] args)
    {
        var load = Scenes.LoadAsync(name);
        (LockLoad, load.AllowActivation) = (false, false);
        if (UpdateProgressEvent is not null) await CountUp(load);
        await Until(() => LockLoad);
        load.AllowActivation = true;
        await load;
        foreach (var node in Scenes.Active.Root.Children.Where(static node => node.Tag == "PlayHide").ToArray())
            node.Active = false;
        loadHandle?.Invoke(args);
    }

    async Routine CountUp(SceneLoad load)
    {
        for (var shown = 0; shown < Full && load.IsRunning; await NextFrame())
        {
            if (load.Progress < BuiltProgress && shown >= (int)(load.Progress * Full)) continue;
            shown++;
            UpdateProgressEvent?.Invoke(shown);
        }
    }
}
