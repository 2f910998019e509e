namespace Tambor.States;

/// <summary>The state of "MainScene", which needs nothing done.</summary>
public sealed class MainState : GameState;
