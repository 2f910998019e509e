namespace Tambor.RunnerM;

/// <summary>Something on the track that kills the figures that run into it: "spikes" or a "spinner".</summary>
/// <param name="Size">The width of the spikes across the track, or the length of the spinner's bar.</param>
public sealed record Hazard(string Kind, float X, float Z, float Size)
{
    public const string Spikes = "spikes", Spinner = "spinner";
}
