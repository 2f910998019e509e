namespace Tambor.Tests.Engine.UI;

/// <summary>A bare engine for tests that put controls on canvases.</summary>
public abstract class CanvasTest : IDisposable
{
    protected Player Game { get; } = Headless.Bare();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a node in the middle of a canvas of its own.</summary>
    protected static Node Show(Node node, int order = Canvas.DefaultOrder)
    {
        Scenes.Active.Root.Add(new Node("Canvas", new Canvas(order), node));
        return node;
    }
}
