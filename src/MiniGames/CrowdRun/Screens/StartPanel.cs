namespace Tambor.RunnerM;

/// <summary>The start screen: a press anywhere but on its button sets the crowd running.</summary>
public sealed class StartPanel : PointerHandler
{
    protected override void OnPress() => GameStateManager.Instance?.SetState(GameState.Game);
}
