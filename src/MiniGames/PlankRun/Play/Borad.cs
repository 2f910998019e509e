namespace Tambor.CZPK;

/// <summary>A loose plank on the road: the car that drives over it adds it to its pile.</summary>
sealed class Borad : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<CarMove>() is not { } car) return;
        car.GetBoard();
        Node.Active = false;
    }
}
