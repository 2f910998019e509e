namespace Tambor;

/// <summary>The body of the question how many players somebody has brought in.</summary>
public readonly record struct SharedownloadInfo(string gameName, string openId);
