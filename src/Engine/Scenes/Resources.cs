namespace Tambor.Engine;

/// <summary>Templates and data records that the game looks up by path. Each is made on first use and kept for the run.</summary>
public static class Resources
{
    static Dictionary<string, Lazy<object>> Entries => PerRun<Table>.Value.Entries;

    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(make, isThreadSafe: false);

    /// <summary>Registers a <see cref="Template"/> that is named like its path.</summary>
    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(path, build));

    public static T? Load<T>(string path) where T : class => Entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    sealed class Table
    {
        public Dictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
