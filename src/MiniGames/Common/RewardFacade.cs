namespace Tambor.MiniGames;

/// <summary>
/// A game's link to the host, of which the run has one. A game declares its own in a line, with its key; one that keeps
/// its level number here gives its name and saved level too, and one whose replay the host's overlay asks for, its
/// level game.
/// </summary>
/// <param name="name">What the game is called in its banner and in its requests for a video.</param>
/// <param name="serviceSwitches">Each switch also sets the service kit's switch of its kind, after the game's own audio, for a
/// game whose scene plays or buzzes through the service kit's channels.</param>
public abstract class RewardFacade<TSelf>(string hostId, string? name = null, SavedLevel? saved = null, bool serviceSwitches = false)
    : MiniGameBridge(hostId)
    where TSelf : RewardFacade<TSelf>, new()
{
    public static TSelf Instance => PerRun<TSelf>.Value;

    public int CurrentLevel
    {
        get => Saved.Value;
        set => Saved.Value = value;
    }

    public string Banner => $"全新玩法-{name}-第{CurrentLevel}关";

    /// <summary>What the banner says, for the line beneath it.</summary>
    public string BannerEnglish => $"New game · Level {CurrentLevel}";

    /// <summary>The level game that the host's replay starts again; none by default.</summary>
    public virtual LevelGame? Game => null;

    SavedLevel Saved => saved ?? throw new InvalidOperationException($"{typeof(TSelf).Name} keeps no level.");

    protected override void ApplyMusic(bool isOn)
    {
        base.ApplyMusic(isOn);
        if (serviceSwitches) ServiceSwitches.SetMusic(isOn);
    }

    protected override void ApplySound(bool isOn)
    {
        base.ApplySound(isOn);
        if (serviceSwitches) ServiceSwitches.SetSound(isOn);
    }

    protected override void ApplyVibrate(bool isOn)
    {
        if (serviceSwitches) ServiceSwitches.SetVibrate(isOn);
    }

    /// <summary>Starts the saved level afresh.</summary>
    public virtual void Replay() => Game?.Replay();

    /// <summary>A video that is refused or fails changes nothing.</summary>
    public void PlayAD(Action reward) =>
        new HostWiring(name ?? throw new InvalidOperationException($"{typeof(TSelf).Name} has no name.")).PlayVideo(reward);

    /// <summary>Forgets the host's change actions and the listeners of both events; the switches keep their values.</summary>
    public void RemoveAllListner() => RemoveListnerADAndShare();

    /// <summary>Called by the host's wiring on entry; it does nothing, as the game's layers are fixed in its scene.</summary>
    public void SetPhysicsLayer()
    {
    }

    /// <summary>Called by the host's wiring on entry; it does nothing, as the game starts itself when its scene does.</summary>
    public void StartGame()
    {
    }
}
