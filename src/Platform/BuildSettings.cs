using Microsoft.Extensions.Configuration;

namespace Tambor;

/// <summary>What differs from one build to another. The defaults name no server, so the game opens no connection.</summary>
public sealed record BuildSettings
{
    public const string FileName = "tambor.settings.json";
    public const string EnvironmentPrefix = "TAMBOR_";

    /// <summary>Like every address here, an origin to which a path is appended. Empty means that there is no server.</summary>
    public string AdPlatformAddress { get; init => field = Origin(value); } = "";

    public string FileServerAddress { get; init => field = Origin(value); } = "";

    public string RankServerAddress { get; init => field = Origin(value); } = "";

    public string BackEndAddress { get; init => field = Origin(value); } = "";

    public string BackEndTestAddress { get; init => field = Origin(value); } = "";

    /// <summary>Where the list of the maker's other apps is kept.</summary>
    public string ResourceHostAddress { get; init => field = Origin(value); } = "";

    /// <summary>The partner's and the product's code on the resource host, with a slash between them.</summary>
    public string PartnerCodes { get; init; } = "";

    /// <summary>The secret shared with the advert platform.</summary>
    public string SigningKey { get; init; } = "";

    /// <summary>The mini-game kit's secret for a platform that asks for one. Nothing in the game reads it.</summary>
    public string MiniGameSecretKey { get; init; } = "";

    /// <summary>The game's id on the advert platform.</summary>
    public int PackageId { get; init; } = 109;

    /// <summary>The game's topic tag on the video platform, sent with a share.</summary>
    public long ShareHashtagId { get; init; }

    /// <summary>The game's group label on the video platform, sent with a share.</summary>
    public long ShareGroupLabelId { get; init; }

    public bool DeveloperPanel { get; init; }

    /// <summary>Reads the file, if there is one (by default beside the program), and then the environment, which wins.</summary>
    public static BuildSettings Load(string? file = null) => new ConfigurationBuilder()
        .AddJsonFile(Path.GetFullPath(file ?? Path.Combine(AppContext.BaseDirectory, FileName)), optional: true)
        .AddEnvironmentVariables(EnvironmentPrefix)
        .Build()
        .Get<BuildSettings>() ?? new BuildSettings();

    // A record would otherwise print every member, the signing key among them.
    public override string ToString() => nameof(BuildSettings);

    static string Origin(string? address) => address?.Trim().TrimEnd('/') ?? "";
}
