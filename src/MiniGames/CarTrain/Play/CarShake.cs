namespace Tambor.MenByCar;

/// <summary>Rattles a car, a person or an obstacle in place for a moment when something runs into it.</summary>
public sealed class CarShake : Component
{
    public const float shakeDuration = 0.2f;
    public const float shakeAmount = 0.04f;

    float left;

    public Vector3 originalPosition { get; private set; }

    protected override void OnCreate() => originalPosition = Node.LocalPosition;

    /// <summary>Shakes about where the object stands now.</summary>
    public void ShakeCar()
    {
        if (left <= 0) originalPosition = Node.LocalPosition;
        left = shakeDuration;
    }

    protected override void OnFrame()
    {
        if (left <= 0) return;
        left -= Time.Delta;
        var dice = Rng.Cosmetic;
        Node.LocalPosition = left > 0
            ? originalPosition + new Vector3(dice.Range(-shakeAmount, shakeAmount), 0, dice.Range(-shakeAmount, shakeAmount))
            : originalPosition;
    }
}
