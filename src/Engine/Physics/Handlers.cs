/*
 * Answers whether a collider has a live component of type T, and passes a notice to those it has
 * through TellOn, which also serves a lone node.
 */
namespace Tambor.Engine;

/// <summary>Finds and calls the live components that listen to a collider: those on its node, then those on its body's.</summary>
static class Handlers
{
    public static bool AnyOn<T>(Node? node) where T : class
    {
        if (node is null) return false;
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsLive && component is T) return true;
        }

        return false;
    }

    public static bool AnyFor<T>(Collider collider) where T : class => AnyOn<T>(collider.Node) || AnyOn<T>(collider.Body?.Node);

    public static void Tell<T>(Collider collider, Collider other, Action<T, Collider> notice) where T : class
    {
        // Read before the first notice, so a handler that changes the collider's body does not
        // change which body node is told.
        var bodyNode = collider.Body?.Node;
        TellOn(collider.Node, other, notice);
        if (bodyNode is not null && bodyNode != collider.Node) TellOn(bodyNode, other, notice);
    }

    public static void TellOn<T, TArgument>(Node node, TArgument argument, Action<T, TArgument> notice) where T : class
    {
        foreach (var component in node.ComponentSpan)
        {
            // Tested just before each call, so a component that an earlier handler made not live
            // is passed over.
            if (!component.IsLive || component is not T handler) continue;
            Log.Guard((handler, argument, notice), static call => call.notice(call.handler, call.argument));
        }
    }
}
