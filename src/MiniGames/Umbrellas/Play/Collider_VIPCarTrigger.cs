/*
 * Collects people from the waiting grid as LevelMgr.CallVIPCar drives the car across it: seats
 * fill in order, and anyone beyond the last seat goes straight to the pool.
 */
namespace Tambor.RainByCarScene;

/// <summary>The VIP car, whose run over the waiting grid takes away everyone standing there.</summary>
public sealed class Collider_VIPCarTrigger : Component, ITriggerHandler
{
    const float Bounce = 1.5f, BounceSeconds = 0.1f;

    public int seatPointer { get; private set; }

    public Node[] seats => field ??= [.. Node["Seats"].Children];

    public List<People> peoples { get; } = [];

    /// <summary>
    /// OnADSuccess calls this after the run, so the next one starts at seat 0.
    /// </summary>
    public void ClearSeats()
    {
        var pool = Tambor.Kit.KitPoolMgr.Instance;
        foreach (var people in peoples) pool.PushObj(people.Node);
        seatPointer = 0;
        peoples.Clear();
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        // IsCanToVipGroup also removes the person from the grid, so a second collider of theirs is
        // refused.
        if (other.Node.FindAbove<People>() is not { } people || LevelMgr.Existing is not { } level || !level.IsCanToVipGroup(people)) return;
        if (seatPointer < seats.Length)
        {
            Node.Sequence().Append(Node.ScaleTo(Bounce, BounceSeconds).Linear()).Append(Node.ScaleTo(1, BounceSeconds).Linear());
            people.ToSitting(seats[seatPointer++]);
            peoples.Add(people);
        }
        else Tambor.Kit.KitPoolMgr.Instance.PushObj(people.Node);

        level.Audio.PlayAudioOneShot(E_Audio.InSeat);
    }
}
