/*
 * Gives a physics test its own Runtime and the helpers to fill and step it. Place puts nodes into
 * the active scene, Run advances frames and Tap plays a press through the game's input. xUnit
 * makes a new instance for each test and disposes it afterwards, so no scene is carried over.
 */
namespace Tambor.Tests.Engine;

/// <summary>An empty run for a physics test, which fails if a callback threw.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected Runtime Game { get; } = new(new RuntimeOptions());

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        // Checked last, so the game is already disposed if this fails the test.
        Assert.Null(Game.FirstFault);
    }

    protected static Node Place(string name, Vector3 position, params ReadOnlySpan<INodePart?> parts) =>
        Scenes.Active.Root.Add(new Node(name, parts).At(position));

    protected static BoxCollider Cube(bool isTrigger = false) => new(Vector3.One) { IsTrigger = isTrigger };

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected static void Run(Runtime game, int frames, Action? beforeEach = null)
    {
        for (var i = 0; i < frames; i++)
        {
            // The callback runs before the step, so it sees the state the previous frame left and
            // misses that of the last one.
            beforeEach?.Invoke();
            game.Step();
        }
    }

    protected void Run(int frames, Action? beforeEach = null) => Run(Game, frames, beforeEach);

    protected void Tap(Vector3 worldPoint)
    {
        Game.Input.MoveTo(Camera.Main.WorldToScreen(worldPoint));
        Game.Input.Press();
        // The press is held over three frames before the release, which gets a frame of its own.
        Run(3);
        Game.Input.Release();
        Run(1);
    }
}
