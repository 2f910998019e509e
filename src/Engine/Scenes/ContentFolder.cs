using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tambor.Engine;

/// <summary>A "Content" folder embedded in a project: levels, tables and pictures.</summary>
public sealed class ContentFolder(Assembly assembly, string folder)
{
    static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A folder such as "NutSort/Content" in the project that holds <typeparamref name="T"/>.</summary>
    public static ContentFolder Of<T>(string folder) => new(typeof(T).Assembly, folder);

    public string Text(string file)
    {
        using var stream = assembly.GetManifestResourceStream($"{folder}/{file}")
            ?? throw new FileNotFoundException($"{folder}/{file} is not embedded in {assembly.GetName().Name}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public T Json<T>(string file) =>
        JsonSerializer.Deserialize<T>(Text(file), JsonOptions) ?? throw new InvalidDataException($"{folder}/{file} is empty.");

    /// <summary>An SVG file, read when first needed. Keep the result: each call gives a picture of its own.</summary>
    public Picture Picture(string file, float border = 0) => new($"{folder}/{file}", () => Text(file)) { Border = border };
}
