namespace Tambor.pinminigame;

/// <summary>A pin that holds balls up. Pressed, it slides out along its own x and goes.</summary>
public sealed class Pins : Component, IPressHandler
{
    /// <summary>In the game's pixels, enough for the longest pin to clear what it held.</summary>
    public const float PullDistance = 400;

    public const float PullSeconds = 0.5f;

    /// <summary>Set when it has been pulled: a pin that is already sliding out does not count again.</summary>
    public bool pulled { get; private set; }

    public Ballscontainer? container { get; set; }

    public void OnPress(WorldPress press)
    {
        Log.Info("11");
        if (RaycastUtil.PointerIsOverUI(press.Start))
        {
            Log.Info("ui");
            return;
        }

        Log.Info("down");
        Pull();
    }

    /// <summary>Slides it out, once; the balls on it fall.</summary>
    public void Pull()
    {
        if (pulled) return;
        pulled = true;
        Gamecontroler.Existing?.dismissguide();
        MiniAudioManager.Existing?.PlayOneShot(PinSounds.Click);
        container?.pinpulled();
        var pixel = Node.Parent?.Parent?.WorldScale.X ?? 1;
        Node.MoveTo(Node.Position + Node.Right * (PullDistance * pixel), PullSeconds).OnComplete(Node.Destroy);
    }
}
