using System.Collections.Concurrent;
using System.Reflection;

namespace Tambor.Engine;

/// <summary>A "Content" folder embedded in a project: levels, tables and pictures.</summary>
/// <remarks>Each file is embedded under its path in the project, such as "NutSort/Content/levels.json".</remarks>
public sealed class ContentFolder
{
    const string FolderName = "Content";

    /// <summary>Every folder that holds an embedded file, by assembly, such as "NutSort" and "NutSort/Content".</summary>
    static readonly ConcurrentDictionary<Assembly, HashSet<string>> Folders = new();

    readonly Assembly assembly;

    ContentFolder(Assembly assembly, string name) => (this.assembly, Name) = (assembly, name);

    /// <summary>The folder's path in its project, such as "NutSort/Content".</summary>
    public string Name { get; }

    /// <summary>The files in the folder and in the folders inside it, such as "levels.json" and "Maps/beach.svg".</summary>
    public IEnumerable<string> Files =>
        assembly.GetManifestResourceNames().Where(file => file.StartsWith(Name + '/', StringComparison.Ordinal))
            .Select(file => file[(Name.Length + 1)..]);

    /// <summary>The content of <typeparamref name="T"/>, which carries <see cref="ContentAttribute"/>.</summary>
    public static ContentFolder Of<T>() => Of(typeof(T));

    /// <inheritdoc cref="Of{T}"/>
    public static ContentFolder Of(Type type)
    {
        var mark = type.GetCustomAttribute<ContentAttribute>(inherit: false)
            ?? throw new InvalidOperationException($"{type.Name} has no [Content] mark, so its content cannot be found.");
        return new(type.Assembly, Locate(type.Assembly, mark.Source)
            ?? throw new FileNotFoundException($"No folder above {Path.GetFileName(mark.Source)} holds embedded content."));
    }

    public string Text(string file)
    {
        using var stream = assembly.GetManifestResourceStream($"{Name}/{file}")
            ?? throw new FileNotFoundException($"{Name}/{file} is not embedded in {assembly.GetName().Name}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ContentJson.Read{T}"/>
    public T Json<T>(string file) => ContentJson.Read<T>($"{Name}/{file}", Text(file));

    /// <inheritdoc cref="TableReader.Read{TRow}(string, string, int, Func{TableLine, TRow})"/>
    public List<TRow> Table<TRow>(string file, int headerLines, Func<TableLine, TRow> readRow) where TRow : class =>
        TableReader.Read($"{Name}/{file}", Text(file), headerLines, readRow);

    /// <inheritdoc cref="TableReader.ReadInPlace{TRow}(string, string, int, Func{TableLine, TRow})"/>
    public TRow?[] TableInPlace<TRow>(string file, int headerLines, Func<TableLine, TRow> readRow) where TRow : class =>
        TableReader.ReadInPlace($"{Name}/{file}", Text(file), headerLines, readRow);

    /// <inheritdoc cref="TextPicture.ReadAll"/>
    public IReadOnlyList<TextPicture> TextPictures(string file, bool titled = false) =>
        TextPicture.ReadAll($"{Name}/{file}", Text(file), titled);

    /// <summary>An SVG file, read when first needed. Keep the result: each call gives a picture of its own.</summary>
    public Picture Picture(string file, float border = 0) => new($"{Name}/{file}", () => Text(file)) { Border = border };

    /// <summary>
    /// The content folder nearest to the declaring file. The project's root is not known here, so every folder above the file
    /// is tried under every path that it could have in the project; the longest path found is the folder's true one, and of
    /// two as long the nearer folder wins.
    /// </summary>
    static string? Locate(Assembly assembly, string source)
    {
        var folders = Folders.GetOrAdd(assembly, FoldersOf);
        var steps = source.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries)[..^1];
        var (found, depth) = ((string?)null, -1);
        for (var end = steps.Length; end >= 0; end--)
        {
            for (var start = 0; start < end - depth; start++)
            {
                var candidate = string.Join('/', [.. steps[start..end], FolderName]);
                if (!folders.Contains(candidate)) continue;
                (found, depth) = (candidate, end - start);
                break;
            }
        }

        return found;
    }

    static HashSet<string> FoldersOf(Assembly assembly)
    {
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in assembly.GetManifestResourceNames())
            for (var slash = file.IndexOf('/'); slash > 0; slash = file.IndexOf('/', slash + 1))
                folders.Add(file[..slash]);
        return folders;
    }
}
