using Tambor.MiniGames;

namespace Tambor.QQXC;

/// <summary>What stands where: the balloon board of a fairground stall, between its awning and its counter.</summary>
static class BalloonScene
{
    public const int NeedleOrder = 1;
    public const int ShredOrder = 2;

    public static readonly Vector2 FieldOrigin = new(-5, -5);

    // These put the field on the board that is painted in the stall's picture.
    const float PixelsPerUnit = 86;
    static readonly Vector3 CameraPlace = new(0.12f, 0.7f, -10);

    public static IEnumerable<Node> Build()
    {
        Warmup.Add([.. BalloonArt.All]);
        return
        [
            MiniUi.Setting(BalloonArt.Stall),
            new Node("Camera", Camera.Orthographic(Screen.Height / PixelsPerUnit / 2, background: null)).At(CameraPlace),
            BalloonSounds.Player(),
            new Node("Board", new GridMgr()),
            new QQXCUIManager().Build(),
        ];
    }
}
