namespace Tambor.Kit;

/// <summary>Lists a folder's pictures for a scene's editing tools. Nothing in the game calls it.</summary>
public static class FileHelper
{
    const string ProjectFolder = "Assets";
    const string Companion = ".meta";

    /// <summary>
    /// The files directly in the folder whose names end with <paramref name="endsWith"/>, each from "Assets" on when its path
    /// has that folder, else in full; empty when there is no such folder. Companion ".meta" files are left out.
    /// </summary>
    public static string[] GetAllFilesAndDertorys(string _path, string endsWith = ".png")
    {
        if (!Directory.Exists(_path)) return [];
        List<string> found = [];
        foreach (var file in Directory.EnumerateFiles(_path, "*", SearchOption.TopDirectoryOnly))
        {
            var name = Path.GetFileName(file);
            if (name.EndsWith(Companion, StringComparison.Ordinal) || !name.EndsWith(endsWith, StringComparison.Ordinal)) continue;
            var full = Path.GetFullPath(file);
            var project = full.IndexOf(ProjectFolder, StringComparison.Ordinal);
            found.Add(project < 0 ? full : full[project..]);
        }

        return [.. found];
    }
}
