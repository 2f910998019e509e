namespace Tambor.YLPXC;

/// <summary>
/// The sweeping cart of the clear-the-queue skill: hidden until the skill calls it, it runs along the waiting places,
/// stopping at each, and is put away at home.
/// </summary>
public sealed class SkillCartBehaviour : Component
{
    /// <summary>
    /// The whole run takes <paramref name="seconds"/> at an even speed, and ends beyond the last place; each place is
    /// passed to <paramref name="reached"/> with its point as the cart gets there.
    /// </summary>
    public async Routine Sweep(float seconds, Action<int, Vector3> reached, Action done)
    {
        Node.Active = true;
        var home = Node.Position;
        var points = Enumerable.Range(0, OrderBook.waittingIndex).Select(Yard.Slot).Append(home with { X = -home.X }).ToList();
        var length = Vector3.Distance(home, points[0]) + points.Zip(points.Skip(1), Vector3.Distance).Sum();
        var last = home;
        foreach (var (slot, point) in points.Index())
        {
            await Node.MoveTo(point, seconds * Vector3.Distance(last, point) / length).Linear();
            last = point;
            if (slot < OrderBook.waittingIndex) reached(slot, point);
        }

        Node.Position = home;
        Node.Active = false;
        done();
    }
}
