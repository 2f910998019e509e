namespace Tambor;

/// <summary>All that the first scene holds: it starts the managers and moves on to the main scene.</summary>
public sealed class MainGameStart : Component
{
    protected override void OnStart()
    {
        ProgameStart.Instance.Init();
        Scenes.Load(MainScene.Name);
    }
}
