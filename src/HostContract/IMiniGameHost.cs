namespace Tambor;

/// <summary>
/// What a mini-game may ask of the main game's services facade: rewarded videos, shares, analytics points and the way home.
/// The facade implements it; a mini-game reaches it through <see cref="MiniGameHost.Instance"/>.
/// </summary>
public interface IMiniGameHost
{
    /// <summary>True from the start of a return to the home screen until its scene has loaded.</summary>
    bool IsLeavingMiniGame { get; }

    /// <summary>
    /// The one way from a mini-game to the home screen. A second call on the way there is ignored. A
    /// <paramref name="notice"/> is shown once the home screen is there.
    /// </summary>
    void BackToMain(string minigameName, string? notice = null);

    /// <summary>A rewarded video, reported under the position name <paramref name="posname"/>.</summary>
    void PlayRewardAD(string posname, Action? succeed, Action? fail = null);

    void Share(Action? succeed, Action? fail = null);

    /// <summary>An analytics point.</summary>
    void UploadPointData(string msgOnlyID, string msg, Dictionary<string, object> pairs);

    /// <summary>An analytics point for the video platform.</summary>
    void UpdateShortVideoReport(string msgOnlyID, string msg, Dictionary<string, object> pairs);
}
