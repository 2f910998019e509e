namespace Tambor.Dev.Bench;

/// <summary>What one frame took: milliseconds in all, milliseconds of logic, and bytes allocated on the game's thread.</summary>
readonly record struct FrameCost(double Total, double Logic, long Bytes);
