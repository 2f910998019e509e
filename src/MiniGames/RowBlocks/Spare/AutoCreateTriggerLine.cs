using Tambor.MiniGames;

namespace Tambor.SBMGM;

/// <summary>
/// A designer's helper that lays a column of trigger lines, evenly apart, under its node. Nothing in the game starts it: the
/// levels lay their own lines a row apart.
/// </summary>
public sealed class AutoCreateTriggerLine(int targetCount) : LineColumn
{
    protected override Component Detector() => new TriggerLine(targetCount);
}
