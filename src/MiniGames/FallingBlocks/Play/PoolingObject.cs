namespace Tambor.FallingBlocks;

/// <summary>A pooled thing on the screen: shown while it is in use, hidden while the pool keeps it.</summary>
public abstract class PoolingObject : Component, IPooling
{
    public virtual bool isUsing { get; set; }

    public abstract string objectName { get; }

    public virtual void OnCollect()
    {
        isUsing = true;
        Node.Active = true;
    }

    public virtual void OnRelease()
    {
        isUsing = false;
        Node.Active = false;
    }
}
