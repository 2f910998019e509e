namespace Tambor.Engine;

/// <summary>
/// Behaviour on a node. Its callbacks come in this order: create, enable, start, then physics steps, frame and late frame
/// for as long as it is live, then disable and destroy. What it begins ends with its node.
/// </summary>
public abstract class Component : Owner, INodePart
{
    Node? node;
    Lifetime? whileEnabled;
    bool enabled = true;
    bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public override Lifetime Life => Node.Life;

    /// <summary>An owner for work that should end as soon as the component is disabled or its node hidden.</summary>
    public Lifetime WhileEnabled => whileEnabled is { IsOver: false } ? whileEnabled : whileEnabled = Life.Child();

    /// <summary>False once its node has been destroyed.</summary>
    public bool IsAlive => node is { IsAlive: true };

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>It is enabled and its node is live.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold it; they drop it lazily.</summary>
    internal Callbacks Listed { get; set; }

    void INodePart.AddTo(Node node) => node.Add(this);

    /// <summary>Once, when its node first becomes live. The rest of its template or scene is already in place.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first frame and after everything made with it has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {node}.");
        node = owner;
        OnAttached();
    }

    private protected virtual void OnAttached()
    {
    }

    /// <summary>Brings the callbacks in line with the node's state; safe to call again from inside one of them.</summary>
    internal void Sync()
    {
        if (node is null) return;
        if (node.IsLive && !created)
        {
            created = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        if (IsLive == (node.IsLive && enabled)) return;
        IsLive = !IsLive;
        if (IsLive)
        {
            Runtime.Current.Components.Add(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            whileEnabled?.End();
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Destroyed()
    {
        if (created) Log.Guard(this, static self => self.OnDestroy());
    }
}
