namespace Tambor.Engine;

/// <summary>Two 2D colliders that met, the older one first, as they were at that time; solid when the solver made them touch.</summary>
readonly record struct Touch2D(Collider2D First, long FirstSerial, Collider2D Second, long SecondSerial, bool IsSolid)
{
    /// <summary>Neither has been switched off since.</summary>
    public bool IsCurrent => First.IsLive && Second.IsLive && First.Serial == FirstSerial && Second.Serial == SecondSerial;

    public static Touch2D Of(Collider2D a, Collider2D b, bool isSolid) =>
        a.Serial > b.Serial ? Of(b, a, isSolid) : new Touch2D(a, a.Serial, b, b.Serial, isSolid);

    /// <summary>Tells both sides, unless the first is destroyed on hearing of it.</summary>
    public void Tell<T>(Action<T, Collider2D> notice) where T : class
    {
        if (!IsCurrent) return;
        new Listeners(First.Node, First.Body?.Node).Tell(Second, notice);
        if (First.IsAlive && IsCurrent) new Listeners(Second.Node, Second.Body?.Node).Tell(First, notice);
    }
}
