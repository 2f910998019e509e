using Tambor.MiniGames;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>Lays out the row detectors, one above another, from where it stands.</summary>
sealed class AutoCreateTriggerLine : LineColumn
{
    protected override Component Detector() => new TriggerLine();

    /// <summary>The scene builds it with the well: the detectors stand before the first frame.</summary>
    protected override void OnCreate() => Creat();
}
