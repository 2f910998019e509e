namespace Tambor.Engine;

/// <summary>
/// What a press on the world is on: the nearest solid 3D collider along the pointer's ray, or trigger with a handler, unless
/// a 2D collider stands in front of it (on the same terms). The taps and the gestures both go by it, on every host.
/// </summary>
readonly record struct WorldHit(Listeners Listeners, Vector3 Point)
{
    public Node Node => Listeners.Node;

    public static WorldHit? Find(in Ray ray, float far)
    {
        var distance = far;
        WorldHit? nearest = null;
        foreach (var collider in Colliders.Live)
        {
            if (!collider.TakesPresses || collider.Shape.Raycast(ray, distance) is not { } impact || impact.Distance >= distance) continue;
            var listeners = Listeners.Of(collider);
            if (collider.IsTrigger && !listeners.Include<IPressDownHandler>() && !listeners.Include<IWorldHandler>()) continue;
            (nearest, distance) = (new WorldHit(listeners, impact.Point), impact.Distance);
        }

        if (Physics2D.Pick(ray, distance, default, CountsIn2D) is not { } flat) return nearest;
        var point = ray.OnPlane(flat.Node.Position, Vector3.UnitZ) ?? ray.Origin;
        return new WorldHit(new Listeners(flat.Node, flat.Body?.Node), point);
    }

    // As in 3D, a trigger takes a press only if something beside it listens.
    static bool CountsIn2D(Collider2D collider)
    {
        if (!collider.IsTrigger) return true;
        var listeners = new Listeners(collider.Node, collider.Body?.Node);
        return listeners.Include<IPressDownHandler>() || listeners.Include<IWorldHandler>();
    }

    public void PressDown(in Ray ray) => Listeners.Tell<IPressDownHandler, Ray>(ray, static (handler, _) => handler.OnPressDown());
}
