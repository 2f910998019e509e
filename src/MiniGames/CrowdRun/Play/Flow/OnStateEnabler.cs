namespace Tambor.RunnerM;

/// <summary>Wakes an object in one state of the run and, if asked, puts it to sleep in every other.</summary>
public sealed class OnStateEnabler(GameState gameState, Node objectToEnable, bool disableOnDifferentState = true) : Component
{
    public GameState _gameState => gameState;

    public bool _disableOnDifferentState => disableOnDifferentState;

    public Node _objectToEnable => objectToEnable;

    protected override void OnEnable() => GameStateManager.OnStateChange += Follow;

    protected override void OnDisable() => GameStateManager.OnStateChange -= Follow;

    void Follow(GameState state)
    {
        if (state == gameState) objectToEnable.Active = true;
        else if (disableOnDifferentState) objectToEnable.Active = false;
    }
}
