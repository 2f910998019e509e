namespace Tambor.FallingBlocks;

/// <summary>The dice of the spawner and of a new piece's first rotation: the engine's, so that a run can be seeded.</summary>
public static class RandomGenerator
{
    public static Dice random => Rng.Shared;
}
