namespace Tambor.Dev.Levels;

/// <summary>Finds the repository that the tools were built from, to write content into it.</summary>
static class Repository
{
    /// <summary>The nearest folder above the tools that holds this one.</summary>
    public static string Root(string folder)
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            if (Directory.Exists(Path.Combine(above.FullName, folder))) return above.FullName;
        }

        throw new UsageException("Levels can only be built inside the repository.");
    }
}
