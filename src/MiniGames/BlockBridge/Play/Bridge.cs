namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// The bridge's leaf, hinged at the near bank and resting on the stack, which holds it up at a slant. It lies level once the
/// stack is low enough, on a stop at exactly 0°; level for <see cref="winTime"/> seconds in all, it wins the level.
/// </summary>
sealed class Bridge : Component
{
    /// <summary>The slant at which each level begins, on the first rows.</summary>
    public const float StartTilt = 35;

    /// <summary>It may stand up to this steep: short of upright, so that the vehicle cannot tip over the hinge.</summary>
    public const float MostTilt = 80;

    /// <summary>The count once the level has been won, so that it cannot win again before the next.</summary>
    const float Spent = -9999;

    public float winTime { get; init; } = BridgeRules.WinTime;

    public float timer { get; private set; }

    bool wasLevel;

    public Body2D Body => Node.Get<Body2D>();

    /// <summary>Its turn from level, against the clock, as the z of its world angles from 0 to 360.</summary>
    public float Tilt
    {
        get
        {
            var z = Node.Euler.Z % 360;
            return z < 0 ? z + 360 : z;
        }
    }

    public void Refresh()
    {
        (timer, wasLevel) = (0, false);

        // Switched off and on, it comes to rest, and its hinge is fitted afresh where it now stands.
        Body.Enabled = false;
        Node.LocalRotation = Quaternion.Euler(0, 0, StartTilt);
        Body.Enabled = true;
    }

    protected override void OnFrame()
    {
        // The solver lets a body settle a little past a limit; the stop holds it at exactly level.
        if (Tilt > 180) Node.LocalRotation = Quaternion.Identity;
        var level = BridgeRules.IsLevel(Tilt);
        if (level && !wasLevel && timer >= 0) LevelMgr.Instance.Audio.PlayAudioOneShot(E_Audio.Level);
        wasLevel = level;
        if (!level) return;
        timer += Time.Delta;
        if (!BridgeRules.HasWon(timer)) return;
        LevelMgr.Instance.OnLevelWin();
        timer = Spent;
    }
}
