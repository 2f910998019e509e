namespace Tambor.Dev.Bench;

/// <summary>
/// What one frame took: milliseconds in all, milliseconds of logic, the processor time that the game's thread had during
/// the logic, and bytes allocated on the game's thread.
/// </summary>
readonly record struct FrameCost(double Total, double Logic, long Bytes, double LogicProcessor = 0);
