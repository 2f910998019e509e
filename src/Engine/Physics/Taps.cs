namespace Tambor.Engine;

/// <summary>Hands a press on the scene to the <see cref="ITapHandler"/> of the collider under it.</summary>
static class Taps
{
    public static void Step()
    {
        if (!Pointer.Pressed || Pointer.IsOverUi || Camera.FindMain() is not { } camera) return;
        var ray = camera.ScreenRay(Pointer.Position);
        var distance = camera.Far;
        Collider? nearest = null;
        foreach (var collider in Colliders.Live)
        {
            if (collider.Shape.Raycast(ray, distance) is not { } impact || impact.Distance >= distance) continue;
            if (!collider.IsTrigger || Handlers.AnyFor<ITapHandler>(collider)) (nearest, distance) = (collider, impact.Distance);
        }

        if (nearest is not null) Handlers.Tell<ITapHandler>(nearest, nearest, static (handler, _) => handler.OnTap());
    }
}
