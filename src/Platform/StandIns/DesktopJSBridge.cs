namespace Tambor.StandIns;

/// <summary>Stands in for the phone's Java side: a video and a share are modal cards over everything else.</summary>
public sealed class DesktopJSBridge : IJSBridge
{
    public void PlayVideo() => AndroidAdMono.Instance.After(0, () => AndroidAdMono.Instance.OnVideoClose("true"));

    public void PlayFullVideo() => Log.Info("A desktop shows no full-screen video.");

    public void ShareGame(string json) => AndroidAdMono.Instance.After(0, () => AndroidAdMono.Instance.OnShareClose("true"));

    public void UpdateGame() => Log.Info("A desktop has no store to update from.");
}
