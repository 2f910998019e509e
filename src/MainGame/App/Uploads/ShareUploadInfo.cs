namespace Tambor;

/// <summary>The report that a new player came through somebody's share.</summary>
/// <param name="inviteOpenId">The new player.</param>
/// <param name="openId">The inviter.</param>
public readonly record struct ShareUploadInfo(string gameName, string inviteOpenId, string openId);
