namespace Tambor.Engine;

/// <summary>A finger that taps its node's position over and over, or presses there and drags.</summary>
public sealed class GuideHand(Node finger, Node ripple) : Motion
{
    const float TapSeconds = 1;
    const float SwipeSeconds = 1.7f;
    const float Touch = 0.25f;
    const float Lift = 0.75f;

    static readonly Vector2 Hover = new(26, -34);

    /// <summary>How far it drags; zero for a tap.</summary>
    public Vector2 Swipe { get; set; }

    protected override void Pose(float seconds)
    {
        var isTap = Swipe == Vector2.Zero;
        var phase = seconds / (isTap ? TapSeconds : SwipeSeconds) % 1;
        var raised = 1 - Smooth(0, Touch, phase) + Smooth(isTap ? 2 * Touch : Lift, 1, phase);
        finger.At(Swipe * Smooth(Touch, Lift, phase) + Hover * raised).Scaled(float.Lerp(0.9f, 1, raised));
        finger.Get<Image>().Color = Color.White.WithAlpha(isTap ? 1 : 1 - raised * raised);

        var spread = Maths.InverseLerp(Touch, Lift, phase);
        ripple.Scaled(float.Lerp(0.3f, 1, spread)).Get<Image>().Color = Color.White.WithAlpha(spread > 0 ? 1 - spread : 0);
    }

    static float Smooth(float from, float to, float phase) => Ease.InOutSine.At(Maths.InverseLerp(from, to, phase));
}
