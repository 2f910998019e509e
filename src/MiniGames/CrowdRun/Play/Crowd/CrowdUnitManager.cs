namespace Tambor.RunnerM;

/// <summary>
/// The crowd: how many figures it should have, the figures now in it, and its radius. Writing the count spawns figures up to
/// it but never removes any; gates trim with <see cref="KillUnits"/> and hazards take one with <see cref="KillUnit"/>.
/// </summary>
public sealed class CrowdUnitManager(Func<Node> unitPrefab) : Component
{
    /// <summary>The pool's figures are made this many a frame while the level starts, so that no frame makes many.</summary>
    const int WarmPerFrame = 12;

    int _count = 1;
    bool warm;
    ObjectPool<Unit>? _poolOfUnits;
    CrowdRadiusCalculator? _radiusCalculator;

    public Func<Node> _unitPrefab => unitPrefab;

    public int _maxUnitCount { get; } = CrowdSize.MaxUnitCount;

    /// <summary>The figures in the crowd, in the order in which they came.</summary>
    public List<Unit> Units { get; } = new(CrowdSize.MaxUnitCount);

    public float CrowdRadius { get; private set; }

    /// <summary>Told the count after every write of it.</summary>
    public event Action<int>? OnCountChanged;

    /// <summary>Told when the crowd is wiped out; a gate that leaves none tells it twice in one frame.</summary>
    public event Action? OnAllUnitsDestroyed;

    public ObjectPool<Unit> Pool => _poolOfUnits ?? throw new InvalidOperationException("The crowd has not been made yet.");

    public int Count
    {
        get => _count;
        set
        {
            _count = CrowdSize.Limit(value);
            if (_count <= 0) WipeOut();
            CrowdRadius = CrowdSize.RadiusAt(_count);
            SpawnUnits();
            OnCountChanged?.Invoke(_count);
        }
    }

    protected override void OnCreate()
    {
        _radiusCalculator = Node.Get<CrowdRadiusCalculator>();
        _poolOfUnits = new ObjectPool<Unit>(unitPrefab, _maxUnitCount, Node);
        CrowdRadius = CrowdSize.RadiusAt(_count);
    }

    protected override void OnStart() => SpawnUnits();

    protected override void OnFrame()
    {
        if (!warm) warm = Pool.Warm(WarmPerFrame);
    }

    public void SpawnUnits()
    {
        while (Units.Count < _count) SpawnUnit();
    }

    /// <summary>Puts a free figure at a random heading and distance from the centre, so figures crowd toward the middle.</summary>
    public void SpawnUnit()
    {
        var heading = Quaternion.Euler(0, Rng.Range(0f, 360f), 0);
        var distance = Rng.Range(0f, CrowdRadius);
        var unit = Pool.GetFreeObject();
        unit.Node.Position = Node.Position + heading * Node.Forward * distance;
        unit.Initiate(this);
        Units.Add(unit);
    }

    /// <summary>Trims the crowd's figures to <paramref name="n"/>, without touching the count.</summary>
    public void KillUnits(int n)
    {
        if (n <= 0) WipeOut();
        for (var i = Units.Count - 1; i >= Math.Max(n, 0); i--) KillUnita(Units[i]);
    }

    /// <summary>Takes a figure out of the crowd without touching the count.</summary>
    public bool KillUnita(Unit unit)
    {
        if (_count <= 0 || !Units.Remove(unit)) return false;
        unit.Death();
        unit.Node.Active = false;
        return true;
    }

    /// <summary>Takes a figure out of the crowd, one fewer.</summary>
    public void KillUnit(Unit unit)
    {
        if (KillUnita(unit)) Count--;
    }

    /// <summary>Wipes the crowd out if it has no figures left. Nothing calls it: the count tells of a wipe-out itself.</summary>
    public void AnnihilationCheck()
    {
        if (Units.Count == 0) WipeOut();
    }

    public float RadiusOf(int n) => _radiusCalculator?.Calculate(n) ?? CrowdSize.Calculate(n);

    void WipeOut()
    {
        OnAllUnitsDestroyed?.Invoke();
        Node.Active = false;
    }
}
