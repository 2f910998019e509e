namespace Tambor.SZPK;

/// <summary>A jump pad: it throws the runner up and lets it come down again a jump's length further on.</summary>
public sealed class JumpPos : Component, ITriggerHandler
{
    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<NumMove>() is not { } runner) return;
        runner.Node.MoveLocalTo(Axis.Y, TrackSizes.JumpHeight, TrackSizes.JumpSeconds).Loops(2, LoopKind.Yoyo);
        Node.Children[0].PunchScale(0.3f, 0.3f);
        MiniAudioManager.Instance.PlayOneShot(RunnerSounds.Jump);
    }
}
