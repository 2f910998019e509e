namespace Tambor.Velmor.Bridge;

/// <summary>The device, as far as the platform tells.</summary>
public sealed record SystemInfo(string? Platform = null, string? Brand = null, string? Model = null);
