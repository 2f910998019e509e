/*
 * Keeps a ring of hidden emitters under one root, so that a burst creates no nodes; Play moves the
 * next emitter to the tile, shows it, colours it and starts it.
 */
using Tambor.Art;

namespace Tambor.MoveEliminate;

/// <summary>The glitter of tiles that leave, from a fixed set of emitters that take turns.</summary>
sealed class TileSparks
{
    const int EmitterCount = 40;
    const float Size = 2.2f;

    static readonly ParticleStyle Glitter = Effects.Sparkle with { Burst = 3, Colors = [Color.White], Planar = true };

    int next;

    public Node Root { get; } = new("Sparks", [.. Enumerable.Range(0, EmitterCount).Select(_ => Emitter())]);

    public void Play(Vector3 position, Color color)
    {
        var emitter = Root.Children[next];
        // After index 39 this wraps to 0, so the 41st burst takes the first emitter again, whether
        // or not its glitter has faded.
        next = (next + 1) % EmitterCount;
        (emitter.Position, emitter.Active) = (position, true);
        var particles = emitter.Get<Particles>();
        particles.Color = color;
        particles.Play();
    }

    static Node Emitter() => new Node("Spark", new Particles(Glitter) { Order = SwipeScene.SparkOrder }).Scaled(Size).Hidden();
}
