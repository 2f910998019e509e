namespace Tambor.ZuzozArOvEdu;

/// <summary>An object of the effect pool, which goes back to it when it is switched off, however that happens.</summary>
public sealed class StackObjectBehaviour(StackObjectType type) : Component
{
    public StackObjectType type = type;

    public Action? recycleObjectAction;

    public void RecycleObject()
    {
        recycleObjectAction?.Invoke();
        StackObjectsManager.Existing?.RecycleObject(Node);
    }

    /// <summary>Plays the object's bursts; it switches itself off once they are over.</summary>
    public void Play()
    {
        foreach (var particles in Node.AllBelow<Particles>()) particles.Play();
        Node.After(LifeSeconds, RecycleObject);
    }

    const float LifeSeconds = 1.5f;

    protected override void OnDisable()
    {
        if (Node.Parent != StackObjectsManager.Existing?.Node) StackObjectsManager.Existing?.RecycleObject(Node);
    }
}
