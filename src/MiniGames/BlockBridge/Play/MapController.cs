namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The level's world: the camera, the vehicle, the bridge and the well's stack, set up afresh for each level.</summary>
sealed class MapController(TargetCam cam, Player player, Bridge bridge, GridCreateCol gridCol, Wood wood) : SceneSingleton<MapController>
{
    public TargetCam _cam => cam;

    public Player _player => player;

    public Bridge _bridge => bridge;

    public GridCreateCol _gridCol => gridCol;

    public Wood Wood => wood;

    public void Refresh()
    {
        _cam.SetTarget(true);
        _player.Refresh();
        _bridge.Refresh();
        _gridCol.Refresh();
    }

    /// <summary>Ends what the level set moving: the rise, the vehicle's drive and the plank's fall.</summary>
    public void Stop()
    {
        _gridCol.Kill();
        _player.Node.KillTweens();
        wood.ResetWood();
    }
}
