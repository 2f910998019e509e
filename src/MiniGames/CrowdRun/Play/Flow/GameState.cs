namespace Tambor.RunnerM;

/// <summary>Where a run stands. Nothing sets <see cref="Pause"/>.</summary>
public enum GameState
{
    Menu = 0,
    Game = 1,
    Defeat = 2,
    Finish = 3,
    Pause = 4,
}
