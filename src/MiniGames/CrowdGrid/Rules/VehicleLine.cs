namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The line of vehicles at the station: the one at the boarding place, the one at the waiting place, and the queue behind,
/// the head next to move up. The level is won when a vehicle leaves and none follows it.
/// </summary>
public sealed class VehicleLine<T> where T : class
{
    public List<T> Queue { get; } = [];

    public T? Current { get; set; }

    public T? Next { get; set; }

    /// <summary>The head of the queue, taken from it; none when it is empty.</summary>
    public T? GetBusFormList()
    {
        if (Queue.Count == 0) return null;
        var head = Queue[0];
        Queue.RemoveAt(0);
        return head;
    }

    /// <summary>The first two vehicles take the boarding and the waiting place.</summary>
    public void Fill() => (Current, Next) = (GetBusFormList(), GetBusFormList());

    /// <summary>The vehicle at the boarding place has gone and the waiting one takes its place: true when none was waiting, the win.</summary>
    public bool Leave()
    {
        (Current, Next) = (Next, null);
        return Current is null;
    }

    /// <summary>The head of the queue moves up to the waiting place, if there is one.</summary>
    public void MoveUp()
    {
        if (Queue.Count > 0) Next = GetBusFormList();
    }

    public void Clear()
    {
        (Current, Next) = (null, null);
        Queue.Clear();
    }
}
