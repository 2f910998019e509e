namespace Tambor;

/// <summary>A passenger: its colour and its look. <see cref="People_Type1"/> walks it.</summary>
public abstract class People(float moveSpeed) : Component, IInstantiate, IMovement
{
    const float RecolourTime = 1.5f;

    protected PeopleAnimator anim { get; } = new();
    Tween? recolouring;

    /// <summary>Its place in the level's colour sequence.</summary>
    public int ID { get; set; }

    /// <summary>Its colour.</summary>
    public int Type { get; set; }

    /// <summary>It is in the queue.</summary>
    public bool IsInstantiate { get; set; }

    /// <summary>A seat has been reserved for it.</summary>
    public abstract bool HasSeat { get; }

    /// <summary>It stands still while its colour changes.</summary>
    protected bool UnMove => recolouring is { IsRunning: true };

    protected PeopleInfo info => field ??= PeopleInfo.Of(Node, moveSpeed);

    public void Init(int id, int type)
    {
        (ID, Type) = (id, type);
        RefreshMeshRenderers(info.colorData.materials[type]);
    }

    /// <summary>Takes a new colour after a flicker of others.</summary>
    public void RefreshType(int newType)
    {
        Type = newType;
        recolouring?.Kill();
        recolouring = this.Sequence().Interval(RecolourTime).Flickering(info.colorData, RefreshMeshRenderers)
            .OnComplete(() => RefreshMeshRenderers(info.colorData.materials[Type]));
    }

    /// <summary>It enters its place in the queue.</summary>
    public void Instantiate()
    {
        anim.Init(this);
        OnInit();
    }

    /// <summary>It leaves the queue, or its seat, for the pool.</summary>
    public void Dispose()
    {
        anim.Dispose();
        OnDispose();
    }

    /// <summary>Decides what to do next; called on every physics step while it is in the queue.</summary>
    public abstract void Move();

    /// <summary>Sets off from the head of the queue to its seat.</summary>
    public abstract void Leave();

    /// <summary>Gives it a seat in this vehicle, if there is one, wherever in the queue it stands.</summary>
    public void SetLeaveTarget(Car target) => OnSetLeaveTarget(target);

    protected abstract void OnSetLeaveTarget(Car target);

    protected abstract void OnInit();

    protected abstract void OnDispose();

    protected void Play(E_PeopleState state) => anim.Play(state);

    void RefreshMeshRenderers(Material material)
    {
        foreach (var renderer in info.renderers) renderer.Color = material.Color;
    }
}
