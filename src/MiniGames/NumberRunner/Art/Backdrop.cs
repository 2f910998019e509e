namespace Tambor.SZPK;

/// <summary>The meadow beside the track and the models of its walls, made once a run, since every level shows the same.</summary>
sealed class Backdrop
{
    readonly Dictionary<float, Mesh> walls = [];
    Art.Scenery? meadow;

    static Backdrop Run => PerRun<Backdrop>.Value;

    public static Art.Scenery Of(float from, float to) => Run.meadow ??= RunnerArt.Meadow(from, to);

    public static Mesh Wall(float length)
    {
        var walls = Run.walls;
        if (!walls.TryGetValue(length, out var mesh)) walls[length] = mesh = RunnerArt.Wall(length);
        return mesh;
    }
}
