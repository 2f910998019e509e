using Tambor.Art;

namespace Tambor.Kit;

/// <summary>A kit game's full-screen effects, above its panels. Between effects their canvas is off and costs nothing.</summary>
public sealed class KitFXCameraReceptor(float winDelay) : SceneSingleton<KitFXCameraReceptor>
{
    const float WinSeconds = 2;

    static readonly ParticleStyle Popper = Effects.Confetti with { Life = (1.4f, WinSeconds) };

    /// <summary>A game's further effects are nodes that it passes to <see cref="PlayVFX"/> by name.</summary>
    public static Node Build(float winDelay = 0, params ReadOnlySpan<INodePart?> effects) =>
        new Node("FXCamera", new Canvas(Canvas.DefaultOrder + 1), new KitFXCameraReceptor(winDelay),
            new Node("FX_GameWin", Cannon(side: -1), Cannon(side: 1))).With(effects);

    public void ListenLevelState(E_KitLevelState state)
    {
        if (state == E_KitLevelState.Win) Event_GameWin();
    }

    public async Routine Event_GameWin()
    {
        if (winDelay > 0) await Wait(winDelay);
        PlayVFX("FX_GameWin", WinSeconds);
    }

    public void PlayVFX(string effect, float seconds)
    {
        Node.Get<Canvas>().Enabled = Node[effect].Active = true;
        After(seconds, HideThis);
    }

    protected override void OnCreate() => HideThis();

    static Node Cannon(int side) =>
        new Node("Cannon", new Particles(Popper)).At(side * 520, -200).Turned(roll: side * 24).Scaled(110);

    void HideThis()
    {
        Node.Get<Canvas>().Enabled = false;
        foreach (var effect in Node.Children) effect.Active = false;
    }
}
