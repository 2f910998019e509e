using System.Globalization;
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

    /// <summary>The host name of a network time server for a game's own clock, asked on UDP port 123. Empty means none.</summary>
    public string TimeServerHost { get; init => field = value?.Trim() ?? ""; } = "";

    /// <summary>Reads the file, if there is one (by default beside the program), and then the environment, which wins.</summary>
    /// <exception cref="InvalidDataException">One sentence on what is wrong: the file, or a setting and its value.</exception>
    public static BuildSettings Load(string? file = null)
    {
        var path = Path.GetFullPath(file ?? Path.Combine(AppContext.BaseDirectory, FileName));
        IConfiguration read;
        try
        {
            read = new ConfigurationBuilder().AddJsonFile(path, optional: true).AddEnvironmentVariables(EnvironmentPrefix).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or FormatException)
        {
            throw new InvalidDataException($"{path} is not a JSON object of settings: {Reason(exception)}", exception);
        }

        BuildSettings settings;
        try
        {
            settings = read.Get<BuildSettings>() ?? new BuildSettings();
        }
        catch (InvalidOperationException exception)
        {
            throw new InvalidDataException(BadValue(read) ?? Reason(exception), exception);
        }

        return StructuredValue(read) is { } fault ? throw new InvalidDataException(fault) : settings;
    }

    // A record would otherwise print every member, the signing key among them.
    public override string ToString() => nameof(BuildSettings);

    static string Origin(string? address) => address?.Trim().TrimEnd('/') ?? "";

    /// <summary>Names the first setting whose value is not of its type, and shows the value unless it is a secret.</summary>
    static string? BadValue(IConfiguration read)
    {
        foreach (var setting in typeof(BuildSettings).GetProperties())
        {
            if (read[setting.Name] is not { } value || Fits(value, setting.PropertyType)) continue;
            var shown = setting.Name is nameof(SigningKey) or nameof(MiniGameSecretKey) ? "a value that is not shown" : $"\"{value}\"";
            return $"{setting.Name} cannot be {shown}, only {Kind(setting.PropertyType)}";
        }

        return null;
    }

    /// <summary>Names the first setting given an object or a list for its one value, which reading would pass over in silence.</summary>
    static string? StructuredValue(IConfiguration read)
    {
        foreach (var setting in typeof(BuildSettings).GetProperties())
        {
            var members = read.GetSection(setting.Name).GetChildren().ToList();
            if (members.Count == 0) continue;
            var shape = members.TrueForAll(member => int.TryParse(member.Key, CultureInfo.InvariantCulture, out _)) ? "a list" : "an object";
            return $"{setting.Name} cannot be {shape}, only {Kind(setting.PropertyType)}";
        }

        return null;
    }

    static bool Fits(string value, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => int.TryParse(value, CultureInfo.InvariantCulture, out _),
        TypeCode.Int64 => long.TryParse(value, CultureInfo.InvariantCulture, out _),
        TypeCode.Boolean => bool.TryParse(value, out _),
        _ => true,
    };

    static string Kind(Type type) => type == typeof(bool) ? "true or false" : type == typeof(string) ? "text" : "a whole number";

    static string Reason(Exception exception) => (exception.InnerException ?? exception).Message.TrimEnd('.');
}
