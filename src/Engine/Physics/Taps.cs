namespace Tambor.Engine;

/// <summary>Hands a press on the scene to the <see cref="ITapHandler"/> of the 3D or 2D collider under it.</summary>
static class Taps
{
    public static void Step()
    {
        if (!Pointer.Pressed || Pointer.IsOverUi || Camera.FindMain() is not { } camera) return;
        var ray = camera.ScreenRay(Pointer.Position);
        var distance = camera.Far;
        Listeners? nearest = null;
        foreach (var collider in Colliders.Live)
        {
            if (collider.Shape.Raycast(ray, distance) is not { } impact || impact.Distance >= distance) continue;
            var listeners = Listeners.Of(collider);
            if (!collider.IsTrigger || listeners.Include<ITapHandler>()) (nearest, distance) = (listeners, impact.Distance);
        }

        if (Physics2D.Pick(ray, distance, default) is { } flat) nearest = new Listeners(flat.Node, flat.Body?.Node);
        nearest?.Tell<ITapHandler, Ray>(ray, static (handler, _) => handler.OnTap());
    }
}
