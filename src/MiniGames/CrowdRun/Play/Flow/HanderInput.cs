using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>
/// Steers the crowd with the finger: each frame the sideways travel of the point under the finger, at the crowd's depth,
/// moves the crowd's target, which always stays a unit ahead of it. It is its own object, awake only while the run is on.
/// </summary>
public sealed class HanderInput(Camera camera, RunnerMoveMent crowd, float sensitivity) : Component
{
    public Camera _camera => camera;

    public RunnerMoveMent _crowd => crowd;

    public float _sensitivity => sensitivity;

    Vector3 _targetHorizontalPosition;
    Node? _cameraTransform, _crowdTransform;
    float _distanceFromCamera;
    Vector2 _touchDeltaPos;

    protected override void OnStart()
    {
        (_cameraTransform, _crowdTransform) = (camera.Node, crowd.Node);
        _distanceFromCamera = Vector3.Distance(_cameraTransform.Position, _crowdTransform.Position);
        _targetHorizontalPosition = Vector3.UnitX * _crowdTransform.Position.X;
    }

    protected override void OnFrame() => HandleInput();

    public void HandleInput()
    {
        if (_crowdTransform is null) return;
        if (PointerDrag.Pressed) _targetHorizontalPosition = Vector3.UnitX * _crowdTransform.Position.X;
        _touchDeltaPos = PointerDrag.Step();
        if (_touchDeltaPos != Vector2.Zero)
        {
            var now = PointerDrag.Position;
            var moved = WorldPositionDelta(now - _touchDeltaPos, now);
            _targetHorizontalPosition += _crowdTransform.Right * (moved.X * sensitivity);
        }

        var ahead = _targetHorizontalPosition + _crowdTransform.Forward * (_crowdTransform.Position.Z + 1);
        crowd.TargetPosition = ahead;
    }

    /// <summary>How far the world point under the finger moved, at the crowd's depth from the camera.</summary>
    public Vector3 WorldPositionDelta(Vector2 from, Vector2 to) =>
        camera.ScreenToWorld(to, _distanceFromCamera) - camera.ScreenToWorld(from, _distanceFromCamera);
}
