namespace Tambor.CZPK;

/// <summary>The finish: the car that reaches it wins the level.</summary>
sealed class WinPos : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<CarMove>() is null) return;
        CZPKGameManager.Instance.GameWin();
    }
}
