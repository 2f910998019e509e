namespace Tambor.Tessaly;

/// <summary>The console library's start-up hook, which has nothing to do. Nothing creates it.</summary>
public sealed class ProgramStartup;
