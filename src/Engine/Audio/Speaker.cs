namespace Tambor.Engine;

/// <summary>What the player hears of the running game, whether or not there is a sound device.</summary>
public static class Speaker
{
    /// <summary>A sound has begun audibly, or has become audible.</summary>
    public static event Action<Sound>? Heard
    {
        add => PerRun<State>.Value.Heard += value;
        remove => PerRun<State>.Value.Heard -= value;
    }

    /// <summary>The sounds that are audible now, the oldest first.</summary>
    public static IReadOnlyList<Sound> Sounding => PerRun<State>.Value.Sounding;

    /// <summary>Silences the sounds for which it holds, whichever source plays them. It is asked again every frame.</summary>
    public static Predicate<Sound>? Mutes
    {
        get => PerRun<State>.Value.Mutes;
        set => PerRun<State>.Value.Mutes = value;
    }

    internal static void Add(Sound sound)
    {
        var state = PerRun<State>.Value;
        state.Sounding.Add(sound);
        state.Heard?.Invoke(sound);
    }

    internal static void Remove(Sound sound) => PerRun<State>.Value.Sounding.Remove(sound);

    sealed class State
    {
        public readonly List<Sound> Sounding = [];
        public Action<Sound>? Heard;
        public Predicate<Sound>? Mutes;
    }
}
