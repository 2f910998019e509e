namespace Tambor.SZPK;

/// <summary>A saw: its blade, its second child, turns about its own up axis, and it bites the runner once.</summary>
public sealed class Gear : Component, ITriggerHandler
{
    /// <summary>Degrees a second.</summary>
    const float TurnSpeed = 100;

    Node Blade => Node.Children[1];

    BoxCollider Box => Node.Get<BoxCollider>();

    protected override void OnFrame() =>
        Blade.LocalRotation *= Quaternion.Euler(0, TurnSpeed * Time.Delta, 0);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<NumMove>() is not { } runner) return;
        Box.Enabled = false;
        MiniAudioManager.Instance.PlayOneShot(RunnerSounds.Saw);
        if (runner.Become(NumberRules.Saw(runner.Number.num), SZPKUIManager.SawCut)) runner.Hurt();
    }
}
