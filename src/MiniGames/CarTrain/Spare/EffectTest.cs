namespace Tambor.MenByCar;

/// <summary>
/// A win's flash: a burst shown for a moment before the win's panel. Nothing adds it to the scene and nothing calls
/// <see cref="ShowEffect"/>: the level's win shows its confetti and its panel itself.
/// </summary>
public sealed class EffectTest(Node effect) : Component
{
    const float ShowTime = 0.3f;

    public Node effect { get; } = effect;

    protected override void OnCreate() => effect.Active = false;

    public async Routine ShowEffect()
    {
        AudioManager.PlayAudio(AudioType.Win);
        effect.Active = true;
        await Wait(ShowTime);
        effect.Active = false;
        UIManager.Instance.UpdateUI(UIMessageType.Close);
        UIManager.Instance.UpdateUI(UIMessageType.Success);
    }
}
