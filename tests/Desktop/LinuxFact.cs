namespace Tambor.Tests.Desktop;

/// <summary>A test of the real window system. ./test gives it a virtual screen; where it cannot run, it is skipped.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LinuxFact : FactAttribute
{
    public static string? Display => Environment.GetEnvironmentVariable("DISPLAY");

    public bool NeedsDisplay { get; set; }

    public override string? Skip =>
        !OperatingSystem.IsLinux() ? "It needs Linux."
        : NeedsDisplay && string.IsNullOrEmpty(Display) ? "It needs a display."
        : null;
}
