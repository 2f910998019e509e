namespace Tambor.RunnerM;

/// <summary>A hazard: a figure that runs into it dies.</summary>
public sealed class UnitDestroy : Component, ITriggerHandler
{
    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<Unit>() is not { UnitManager: { } crowd } unit) return;
        crowd.KillUnit(unit);
        MiniAudioManager.Instance.PlayOneShot(CrowdRunSounds.Die);
    }
}
