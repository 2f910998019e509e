namespace Tambor.Tests.Desktop;

/// <summary>A test of the real window system. ./test gives it a virtual screen; where it cannot run, it is skipped.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LinuxFact : FactAttribute
{
    public static string? Display => Environment.GetEnvironmentVariable("DISPLAY");

    public bool NeedsDisplay { get; set; }

    /// <summary>It makes a folder read-only while the game runs, which a superuser can do only where the file system lets it.</summary>
    public bool NeedsReadOnlyFolder { get; set; }

    public override string? Skip =>
        !OperatingSystem.IsLinux() ? "It needs Linux."
        : NeedsDisplay && string.IsNullOrEmpty(Display) ? "It needs a display."
        : NeedsReadOnlyFolder && !OperatingSystem.IsWindows() ? ReadOnlyFolder.Unavailable
        : null;
}

/// <summary>The cases of a <see cref="LinuxFact"/> that is a table.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LinuxTheory : TheoryAttribute
{
    public bool NeedsDisplay { get; set; }

    public override string? Skip => new LinuxFact { NeedsDisplay = NeedsDisplay }.Skip;
}
