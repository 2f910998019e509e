namespace Tambor.QuillonMiniGame;

/// <summary>One build's row of the kit's build table. Nothing in the game reads it.</summary>
public sealed record MiniGameConfigData
{
    public string name { get; init; } = "";

    public string publish { get; init; } = "";

    public string platform { get; init; } = "";

    public string defineSymbols { get; init; } = "";

    public string appId { get; init; } = "";

    public string rewardId { get; init; } = "";

    public string interstitialId { get; init; } = "";

    public string bannerId { get; init; } = "";

    public string shareTitle { get; init; } = "";

    public string shareImageUrl { get; init; } = "";

    /// <summary>The secret of the build that the row describes, as its table gives it.</summary>
    public string secretKey { get; init; } = "";

    // A record would otherwise print every member, the secret among them.
    public override string ToString() => $"{nameof(MiniGameConfigData)} {name}";
}
