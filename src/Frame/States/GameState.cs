namespace Tambor.States;

/// <summary>A state of the game that goes with a scene.</summary>
public abstract class GameState
{
    public void Start() => OnStart();

    public void Stop() => OnStop();

    public void LoadComplete(object?[] args) => OnLoadComplete(args);

    protected virtual void OnStart()
    {
    }

    protected virtual void OnStop()
    {
    }

    protected virtual void OnLoadComplete(object?[] args)
    {
    }
}
