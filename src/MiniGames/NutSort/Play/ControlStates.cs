namespace Tambor.NDMGM;

/// <summary>Keeps taps out until the deal is over.</summary>
public sealed class ControlStates(NutController controller) : Component
{
    public const float DealSeconds = 4.5f;

    protected override void OnEnable() => WhileEnabled.After(DealSeconds, () => controller.Enabled = true);
}
