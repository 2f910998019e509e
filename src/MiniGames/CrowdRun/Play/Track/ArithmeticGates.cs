namespace Tambor.RunnerM;

/// <summary>
/// A pair of gates across the track, with one trigger for both: the gate nearer to the crowd as it enters acts, the right
/// one on a tie, and the pair acts once.
/// </summary>
public sealed class ArithmeticGates(Arithmetiser leftGate, Arithmetiser rightGate, BoxCollider boxCollider) : Component, ITriggerHandler
{
    public Arithmetiser LeftGate => leftGate;

    public Arithmetiser RightGate => rightGate;

    public Arithmetiser _leftGate => leftGate;

    public Arithmetiser _rightGate => rightGate;

    public BoxCollider _boxCollider => boxCollider;

    /// <summary>The crowd's count before the pair acted.</summary>
    public int temp { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (!boxCollider.Enabled || other.Node.Find<CrowdUnitManager>() is not { } crowd) return;
        var at = crowd.Node.Position;
        var gate = Vector3.Distance(leftGate.Node.Position, at) < Vector3.Distance(rightGate.Node.Position, at) ? leftGate : rightGate;
        temp = crowd.Count;
        crowd.Count = gate.Calculate(crowd.Count);
        if (crowd.Count < temp)
        {
            MiniAudioManager.Instance.PlayOneShot(CrowdRunSounds.DownDoor);
            crowd.KillUnits(crowd.Count);
        }
        else
        {
            MiniAudioManager.Instance.PlayOneShot(CrowdRunSounds.UpDoor);
        }

        gate.Node.Active = false;
        boxCollider.Enabled = false;
    }
}
