namespace Tambor.Engine;

/// <summary>An owner that can start over, such as "the current level": <see cref="Reset"/> ends what it has begun.</summary>
public sealed class Scope(Owner parent) : Owner
{
    Lifetime? life;

    public override Lifetime Life => life is { IsOver: false } ? life : life = parent.Life.Child();

    public void Reset() => life?.End();
}
