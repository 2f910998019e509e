/*
 * Holds the node of a collider and that of its body as Of found them, so that Include and Tell
 * work without asking the collider again.
 */
namespace Tambor.Engine;

/// <summary>The live components that hear of a collider: those on its node, then those on its body's.</summary>
readonly record struct Listeners(Node Node, Node? BodyNode)
{
    public static Listeners Of(Collider collider) => new(collider.Node, collider.Body?.Node);

    public bool Include<T>() where T : class => AnyOn<T>(Node) || (BodyNode is not null && AnyOn<T>(BodyNode));

    public void Tell<T, TNews>(TNews news, Action<T, TNews> notice) where T : class
    {
        TellOn(Node, news, notice);
        // With the body on the collider's own node both are the same, and its components would
        // hear the news twice.
        if (BodyNode is not null && BodyNode != Node) TellOn(BodyNode, news, notice);
    }

    static bool AnyOn<T>(Node node) where T : class
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsLive && component is T) return true;
        }

        return false;
    }

    static void TellOn<T, TNews>(Node node, TNews news, Action<T, TNews> notice) where T : class
    {
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsLive || component is not T handler) continue;
            // The tuple carries all that the static lambda needs, so it captures nothing and no
            // closure is made per call.
            Log.Guard((handler, news, notice), static call => call.notice(call.handler, call.news));
        }
    }
}
