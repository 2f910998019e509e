namespace Tambor.RunnerM;

/// <summary>Loses the run when the crowd is wiped out.</summary>
public sealed class DefeatStateTrigger : Component
{
    CrowdUnitManager? _unitManager;

    protected override void OnEnable()
    {
        if (_unitManager is not null) return;
        _unitManager = Node.Get<CrowdUnitManager>();
        _unitManager.OnAllUnitsDestroyed += Defeat;
    }

    static void Defeat() => GameStateManager.Instance?.SetState(GameState.Defeat);
}
