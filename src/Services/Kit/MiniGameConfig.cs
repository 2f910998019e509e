namespace Tambor.QuillonMiniGame;

/// <summary>The kit's description of the build, for platforms that ask for one.</summary>
public sealed record MiniGameConfig
{
    public string GameConfigSheetId { get; init; } = "";

    public string BuildName { get; init; } = "Tambor";

    public string AppId { get; init; } = "";

    public string RewardId { get; init; } = "";

    public string InterId { get; init; } = "";

    public string BannerId { get; init; } = "";

    public string Platform { get; init; } = "Desktop";

    public string DefineSymbols { get; init; } = "";

    public string ShareTitle { get; init; } = "缤纷车站";

    public string ShareImageUrl { get; init; } = "";

    /// <summary>From the build settings, so that no secret lives in the repository. Nothing in the game reads it.</summary>
    public string SecretKey => BuildSettings.Current.MiniGameSecretKey;

    // A record would otherwise print every member, the secret among them.
    public override string ToString() => nameof(MiniGameConfig);
}
