namespace Tambor.MenByCar;

/// <summary>A car's animation, which has none. Nothing adds it to a car.</summary>
public sealed class CarAnimControl : Component
{
    public void CarShake()
    {
    }
}
