namespace Tambor.CZPK;

/// <summary>
/// An end of a gap. At the entry, on the piece of road before the gap, the car starts laying its planks across it and
/// cannot be steered; at the exit, on the piece after it, steering returns.
/// </summary>
sealed class DropPos(bool enter, int needCount) : Component, ITriggerHandler
{
    /// <summary>The height over a piece's node at which a laid plank lies flush with the road.</summary>
    public const float PlankHeight = 0.843f;

    public bool Enter => enter;

    public int NeedCount => needCount;

    /// <summary>Half a unit before the far end of the piece it stands on, at the height of a laid plank.</summary>
    public Vector3 StartPos { get; private set; }

    protected override void OnStart()
    {
        var piece = Node.Parent!;
        StartPos = piece.Position + piece.Forward * ((piece.Scale.Z - 1) / 2) + new Vector3(0, PlankHeight, 0);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<CarMove>() is not { } car) return;
        if (!enter)
        {
            car.TakeControll = false;
            return;
        }

        // A car short of planks lays all it has, and the bridge ends where it drops.
        var (laid, _) = PlankRoute.Cross(car.Count, needCount);
        car.StartPaving(laid, StartPos);
        Node.Active = false;
        car.TakeControll = true;
    }
}
