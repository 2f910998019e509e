namespace Tambor;

/// <summary>Holds the run's <see cref="BuildSettings"/>, hidden from the binder, which reads every property.</summary>
public static class CurrentBuildSettings
{
    extension(BuildSettings)
    {
        /// <summary>The running game's settings; start-up sets them once.</summary>
        public static BuildSettings Current
        {
            get => PerRun<Slot>.Value.Settings;
            set => PerRun<Slot>.Value.Settings = value;
        }
    }

    sealed class Slot
    {
        public BuildSettings Settings { get; set; } = new();
    }
}
