namespace Tambor.RunnerM;

/// <summary>The count over the crowd; it goes when the crowd is wiped out.</summary>
public sealed class UnitCounter(NumberText counterText, CrowdUnitManager unitManager) : Component
{
    public NumberText _counterText => counterText;

    public CrowdUnitManager _unitManager => unitManager;

    /// <summary>Told the count after the label shows it.</summary>
    public event Action<int>? OnAmountUpdated;

    protected override void OnEnable()
    {
        unitManager.OnCountChanged += Show;
        unitManager.OnAllUnitsDestroyed += Hide;
    }

    protected override void OnDisable()
    {
        unitManager.OnCountChanged -= Show;
        unitManager.OnAllUnitsDestroyed -= Hide;
    }

    protected override void OnStart() => counterText.Value = unitManager.Count;

    void Show(int count)
    {
        counterText.Value = count;
        OnAmountUpdated?.Invoke(count);
    }

    void Hide() => Node.Active = false;
}
