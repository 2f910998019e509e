namespace Tambor.MiniGame_FlowerClear;

/// <summary>The heap's rule for kinds: every other kind in turn, for the first flowers and for each that replaces one taken.</summary>
static class FlowerHeap
{
    const int Step = 2;

    /// <summary>The kind of the flower that the heap makes after <paramref name="made"/> others.</summary>
    public static int KindOf(int made, int kinds) => made * Step % kinds;
}
