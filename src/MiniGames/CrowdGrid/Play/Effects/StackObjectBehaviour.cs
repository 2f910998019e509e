namespace Tambor.ZuzozArOvEdu;

/// <summary>An object of the effect pool, which goes back to it when it is switched off, however that happens.</summary>
public sealed class StackObjectBehaviour(StackObjectsManager pool, StackObjectType type) : Component
{
    public StackObjectType type = type;

    public Action? recycleObjectAction;

    public void RecycleObject()
    {
        recycleObjectAction?.Invoke();
        if (pool.IsAlive) pool.RecycleObject(Node);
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
        if (pool.IsAlive && Node.Parent != pool.Node) pool.RecycleObject(Node);
    }
}
