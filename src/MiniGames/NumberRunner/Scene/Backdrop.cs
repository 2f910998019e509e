namespace Tambor.SZPK;

/// <summary>The meadow beside the track, made once a run, since every level shows the same.</summary>
sealed class Backdrop
{
    Art.Scenery? made;

    public static Art.Scenery Of(float from, float to) => PerRun<Backdrop>.Value.made ??= RunnerArt.Meadow(from, to);
}
