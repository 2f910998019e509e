namespace Tambor;

/// <summary>The rank server's answer to the question of how many players someone has brought in.</summary>
public readonly record struct SharedownloadRespose(string? code, string? message, int result);
