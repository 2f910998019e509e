namespace Tambor;

/// <summary>A passenger: its colour and its look. <see cref="People_Type1"/> walks it.</summary>
public abstract class People : Component, IInstantiate
{
    const float RecolourTime = 1.5f;

    static readonly string[] StateNames = Enum.GetNames<E_PeopleState>();

    readonly SO_ColorData colorData = PerRun<SO_ColorData>.Value;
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

    List<MeshView> Renderers => field ??= Node.AllBelow<MeshView>();

    public void Init(int id, int type)
    {
        (ID, Type) = (id, type);
        RefreshMeshRenderers(colorData.materials[type]);
    }

    /// <summary>Takes a new colour after a flicker of others.</summary>
    public void RefreshType(int newType)
    {
        Type = newType;
        recolouring?.Kill();
        recolouring = this.Sequence().Interval(RecolourTime).Flickering(colorData, RefreshMeshRenderers)
            .OnComplete(() => RefreshMeshRenderers(colorData.materials[Type]));
    }

    public abstract void Instantiate();

    public abstract void Dispose();

    /// <summary>Decides what to do next; called on every physics step while it is in the queue.</summary>
    public abstract void Move();

    /// <summary>Gives it a seat in this vehicle, if there is one, wherever in the queue it stands.</summary>
    public abstract void SetLeaveTarget(Car target);

    protected void Play(E_PeopleState state) => Node.Get<Animator>().Play(StateNames[(int)state]);

    void RefreshMeshRenderers(Material material)
    {
        foreach (var renderer in Renderers) renderer.Color = material.Color;
    }
}
