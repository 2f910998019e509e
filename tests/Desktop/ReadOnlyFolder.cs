using System.Diagnostics;

namespace Tambor.Tests.Desktop;

/// <summary>Takes the right to write in a folder from the tests' own user; from a superuser, by the file system's immutable flag.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public static class ReadOnlyFolder
{
    static readonly Lazy<string?> Why = new(Try);

    /// <summary>Why this machine cannot make one, or null if it can.</summary>
    public static string? Unavailable => Why.Value;

    public static void Make(string folder)
    {
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Environment.IsPrivilegedProcess) Run("chattr", "+i", folder);
    }

    public static void Undo(string folder)
    {
        if (Environment.IsPrivilegedProcess) Run("chattr", "-i", folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    static string? Try()
    {
        if (!OperatingSystem.IsLinux()) return "It needs Linux.";
        var folder = Directory.CreateTempSubdirectory("tambor-read-only").FullName;
        try
        {
            Make(folder);
            File.WriteAllText(Path.Combine(folder, "written"), "");
            return "This user may write in a read-only folder here.";
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or IOException)
        {
            return null;
        }
        finally
        {
            Undo(folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Run(string tool, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true });
            run?.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Without the tool the folder stays writable, which the trial finds.
        }
    }
}
