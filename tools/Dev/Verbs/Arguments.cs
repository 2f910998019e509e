namespace Tambor.Dev;

/// <summary>A verb's words. Take the options first, then the plain words, then call <see cref="End"/>.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> left = [.. words];

    public T Option<T>(string name, T fallback) where T : IParsable<T>
    {
        var at = left.IndexOf(name);
        if (at < 0) return fallback;
        if (!T.TryParse(left.ElementAtOrDefault(at + 1), null, out var value)) throw new UsageException($"{name} needs a value.");
        left.RemoveRange(at, 2);
        return value;
    }

    /// <summary>True when the switch is given.</summary>
    public bool Flag(string name) => left.Remove(name);

    public string Word(string meaning) => OptionalWord() ?? throw new UsageException($"{meaning} is missing.");

    public string? OptionalWord()
    {
        if (left is not [var word, ..] || word.StartsWith('-')) return null;
        left.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (left.Count > 0) throw new UsageException($"\"{left[0]}\" is not understood.");
    }
}
