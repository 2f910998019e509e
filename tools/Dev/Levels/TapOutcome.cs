namespace Tambor.Dev.Levels;

/// <summary>What the rules make of a tap on a vehicle.</summary>
public enum TapOutcome
{
    /// <summary>It drives to a spot.</summary>
    Parks,

    /// <summary>Something stands in its way: it bumps into it and stays.</summary>
    Bumps,

    /// <summary>Its way is clear, but no spot is free: it stays.</summary>
    NoSpot,

    /// <summary>It has already left the board.</summary>
    Gone,
}
