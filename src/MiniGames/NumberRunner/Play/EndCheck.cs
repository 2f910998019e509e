namespace Tambor.SZPK;

/// <summary>The end gate across the track: a runner whose number has reached the count wins, any other fails.</summary>
public sealed class EndCheck(int count) : Component, ITriggerHandler
{
    public int count = count;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<NumMove>() is not { } runner) return;
        if (NumberRules.Passes(runner.Number.num, count)) SZPKGameManager.Instance.GameWin();
        else SZPKGameManager.Instance.GameFail(SZPKUIManager.TooSmall);
    }
}
