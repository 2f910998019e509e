namespace Tambor.CarAwayPuzzle;

/// <summary>Where a level stands: in play, won, lost, offering more steps, in a bump's animation, or checking the steps.</summary>
public enum GameState
{
    Game_Play,
    Game_Success,
    Game_Failure,
    Game_ExtendStep,
    Game_PlayAnim,
    Game_Check,
}
