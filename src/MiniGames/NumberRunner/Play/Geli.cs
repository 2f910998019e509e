namespace Tambor.SZPK;

/// <summary>
/// One end of a wall, whose line is its parent's x. Through the entry the runner is held to its side of the wall; out of
/// the exit it may use the whole road again.
/// </summary>
public sealed class Geli(bool isEnter) : Component, ITriggerHandler
{
    public bool isEnter = isEnter;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (!isEnter || other.Node.FindAbove<NumMove>() is not { } runner) return;
        var box = (BoxCollider)other;
        var half = runner.Node.Scale.X * box.Size.X * 0.5f;
        (runner.leftmax, runner.rightmax) =
            Steering.AtWall(runner.Node.Position.X, half, Node.Parent!.Position.X, (runner.leftmax, runner.rightmax));
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (isEnter || other.Node.FindAbove<NumMove>() is not { } runner) return;
        (runner.leftmax, runner.rightmax) = (Steering.Left, Steering.Right);
    }
}
