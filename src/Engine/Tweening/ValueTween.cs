namespace Tambor.Engine;

/// <summary>Changes one value, along a course that depends on what the value was at the start.</summary>
sealed class ValueTween<T>(Owner owner, float duration, Func<T> get, Action<T> set, Func<T, float, T> course) : Tween(owner, duration)
{
    T start = default!;

    /// <summary>The length of the course from a given start, where it has one.</summary>
    public Func<T, float>? Length { get; init; }

    internal override float Distance => Length?.Invoke(get()) ?? base.Distance;

    private protected override void Begin() => start = get();

    private protected override void Apply(float progress) => set(course(start, progress));
}
