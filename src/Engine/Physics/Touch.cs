namespace Tambor.Engine;

/// <summary>Two colliders that met, the older one first, as they were at that time.</summary>
readonly record struct Touch(Collider First, long FirstSerial, Collider Second, long SecondSerial, bool IsSolid)
{
    /// <summary>Neither has been switched off since.</summary>
    public bool IsCurrent => First.IsLive && Second.IsLive && First.Serial == FirstSerial && Second.Serial == SecondSerial;

    public static Touch Of(Collider a, Collider b) =>
        a.Serial > b.Serial ? Of(b, a) : new Touch(a, a.Serial, b, b.Serial, !a.IsTrigger && !b.IsTrigger);

    /// <summary>Tells both sides, unless the first is destroyed on hearing of it.</summary>
    public void Tell<T>(Action<T, Collider> notice) where T : class
    {
        if (!IsCurrent) return;
        Listeners.Of(First).Tell(Second, notice);
        if (First.IsAlive) Listeners.Of(Second).Tell(First, notice);
    }
}
