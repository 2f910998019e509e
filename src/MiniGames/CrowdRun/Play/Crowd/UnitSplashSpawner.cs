namespace Tambor.RunnerM;

/// <summary>
/// A figure's splash: it rides hidden with the figure, and on its death is left shown where the figure fell. It is left under
/// the level, not the scene, so that a replay clears the splashes with the rest of the level.
/// </summary>
public sealed class UnitSplashSpawner(Node particles) : Component
{
    public Node particles { get; } = particles;

    Unit? unit;

    /// <summary>Made once: a figure is enabled and disabled every time the crowd takes it from its pool and gives it back.</summary>
    Action? splash;

    protected override void OnCreate() => (unit, splash) = (Node.Get<Unit>(), Splash);

    protected override void OnEnable()
    {
        unit!.OnUnitDeath += splash;
        particles.SetParent(Node, keepWorldPose: false);
        particles.LocalPosition = Vector3.Zero;
        particles.Active = false;
    }

    protected override void OnDisable() => unit!.OnUnitDeath -= splash;

    void Splash()
    {
        var level = unit!.UnitManager?.Node.Parent ?? Node.Parent;
        particles.SetParent(level);
        particles.Active = true;
        particles.Find<Particles>()?.Play();
    }
}
