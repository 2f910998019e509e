namespace Tambor.StandIns;

/// <summary>Stands in for the phone's Java side: a video and a share are modal cards over everything else.</summary>
public sealed class DesktopJSBridge : IJSBridge
{
    StandInCard? video;
    StandInCard? share;

    // The bridge keeps only the latest request of a kind, so a second card would only answer that one twice.
    public void PlayVideo()
    {
        if (video is { IsAlive: true }) return;
        video = new VideoCard().Open(result =>
        {
            video = null;
            AndroidAdMono.Instance.OnVideoClose(result);
        });
    }

    public void ShareGame(string json)
    {
        var post = JsonText.Parse(json);
        if (share is { IsAlive: true }) return;
        share = new ShareCard(post.Text("title") ?? "", post.Text("content") ?? "").Open(result =>
        {
            share = null;
            AndroidAdMono.Instance.OnShareClose(result);
        });
    }

    public void PlayFullVideo() => Log.Info("A desktop shows no full-screen video.");

    public void UpdateGame() => Log.Info("A desktop has no store to update from.");
}
