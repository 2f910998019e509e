namespace Tambor.Dev;

/// <summary>
/// A level played in the game itself, without a window, from a save that has reached it: how a game whose rules are those of
/// its scene (a clock that runs, bodies that fall) is solved and replayed, each move made by the pointer at its second of the
/// level, so that the proof plays what ships.
/// </summary>
public sealed class ScenePlay : IDisposable
{
    readonly float started;

    ScenePlay(Player player)
    {
        Player = player;
        started = Time.Elapsed;
    }

    public Player Player { get; }

    /// <summary>Seconds since the game's first frame of play.</summary>
    public float Seconds => Time.Elapsed - started;

    /// <summary>From the home screen into the game at <paramref name="level"/>, dealt from <paramref name="seed"/>.</summary>
    public static ScenePlay Enter(Pilot pilot, int level, int seed)
    {
        var save = new KeyValueStore();
        pilot.Reach(save, level);
        var player = Headless.Home(save, seed);
        pilot.Enter(player);
        return new ScenePlay(player);
    }

    /// <summary>Plays on to the second given; false if <paramref name="isOver"/> holds first.</summary>
    public bool RunTo(float seconds, Func<bool> isOver)
    {
        while (Seconds < seconds - Time.FrameLength / 2)
        {
            if (isOver()) return false;
            Player.Step();
        }

        return !isOver();
    }

    public void Dispose() => Player.Dispose();
}
