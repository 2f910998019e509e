namespace Tambor.pinminigame;

/// <summary>A ball of a layout. It is counted once, the first time that it enters the cup.</summary>
public sealed class Ball : Component, ITriggerHandler2D
{
    public bool incup { get; private set; }

    public Ballscontainer? container { get; private set; }

    protected override void OnStart()
    {
        for (var node = Node.Parent; node is not null && container is null; node = node.Parent) container = node.Find<Ballscontainer>();
    }

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other)
    {
        if (incup || other.Node.Find<Cuptrriger>() is null) return;
        incup = true;
        container?.addball();
    }
}
