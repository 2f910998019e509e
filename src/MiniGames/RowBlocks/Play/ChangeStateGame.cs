namespace Tambor.SBMGM;

/// <summary>
/// The trigger across the top of the well. The first block to reach it stops play, greys the board and offers a video
/// that plays the level again; once the level is decided it does nothing, so that a late block cannot undo a win.
/// </summary>
public sealed class ChangeStateGame : Component, ITriggerHandler2D
{
    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other)
    {
        var screens = UIManger.Instance;
        var manager = GameSaveManger.Instance;
        if (screens.count != 0 || manager.Round.IsOver) return;
        manager.isGameStart = false;
        ChangeMatrialManagnger.Instance.GameLoseTwo();
        screens.ShowAD();
        screens.count++;
    }
}
