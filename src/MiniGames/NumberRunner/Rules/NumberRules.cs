namespace Tambor.SZPK;

/// <summary>What the runner's number becomes when it meets a piece of the track. Null: the run ends there.</summary>
public static class NumberRules
{
    /// <summary>What a saw takes off.</summary>
    public const int SawBite = 5;

    /// <summary>The most that five digits show.</summary>
    public const int Largest = 99_999;

    /// <summary>A number no larger than the runner's is absorbed into it; a larger one ends the run.</summary>
    public static int? Absorb(int runner, int pickup) => runner < pickup ? null : runner + pickup;

    /// <summary>A saw takes its bite, and ends a run that has no more than the bite to give.</summary>
    public static int? Saw(int runner) => runner <= SawBite ? null : runner - SawBite;

    /// <summary>The end gate lets a number through that has reached its count.</summary>
    public static bool Passes(int runner, int count) => runner >= count;
}
