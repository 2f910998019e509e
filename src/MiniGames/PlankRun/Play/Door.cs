using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// A gate across one lane that changes the car's pile by its sign. Passing it shuts its twin in the other lane, so that a
/// car that grazes both is counted once.
/// </summary>
sealed class Door(GateRule rule) : Component, ITriggerHandler
{
    /// <summary>How long the twin of a passed gate takes to sink, and how flat it ends.</summary>
    const float SinkSeconds = 0.3f, SunkScale = 0.01f;

    public int Num => rule.Num;

    public ComputeType ComputeType => rule.Type;

    /// <summary>The panel's tints: blue for a gate that adds or multiplies, pink for one that takes away.</summary>
    public static (Material Blue, Material Pink) Blue_pink => (RunnerGate.Panel(PlankArt.Gates, true), RunnerGate.Panel(PlankArt.Gates, false));

    /// <summary>The twin gate's trigger, which this one shuts when the car passes.</summary>
    public Collider? SildCollider { get; set; }

    /// <summary>The change to a count of planks that this gate makes.</summary>
    public int Calculate(int count) => rule.Calculate(count);

    protected override void OnStart()
    {
        RunnerGate.Text(Node).Text = rule.Text;
        Node[RunnerGate.PanelName].Get<MeshView>().Material = rule.IsGood ? Blue_pink.Blue : Blue_pink.Pink;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Both gates of a pair may hear of the same car in one step; the one that is already shut stays out.
        if (!Node.Get<Collider>().Enabled || other.Node.FindAbove<CarMove>() is not { } car) return;
        car.GetBoard(Calculate(car.Count));
        Node.Active = false;
        if (SildCollider is { } twin)
        {
            // The twin is shut and sinks into the road, so that the choice shows and the camera does not pass through it.
            twin.Enabled = false;
            twin.Node.ScaleTo(new Vector3(1, SunkScale, 1), SinkSeconds).Eased(Ease.InBack);
        }

        MiniAudioManager.Instance.PlayOneShot(rule.IsGood ? PlankSounds.GateUp : PlankSounds.GateDown);
    }
}
