using System.Runtime.CompilerServices;

namespace Tambor.Engine;

/// <summary>Numbers the types kept by <see cref="PerRun{T}"/>, so that a look-up is an array read.</summary>
static class StateSlots
{
    static readonly StrongBox<int> Count = new();

    public static int Next() => Interlocked.Increment(ref Count.Value);
}
