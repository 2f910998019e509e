namespace Tambor.ZuzozArOvEdu;

/// <summary>A holder that outlives its scene, of which only the first is kept. Nothing in the game makes it.</summary>
public sealed class InstanceManager : Component
{
    public bool hasEnterGame;

    public static InstanceManager? instance => Scenes.Find<InstanceManager>();

    protected override void OnCreate()
    {
        if (instance is { } first && first != this) Node.Destroy();
        else Node.Persist();
    }
}
