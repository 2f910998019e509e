namespace Tambor;

/// <summary>A feedback form as it is sent.</summary>
/// <param name="type">The numbers of the ticked boxes, from 1, with "|" between them.</param>
/// <param name="value">What the player wrote.</param>
public readonly record struct FeedbackUploadInfo(string gameName, string openId, string type, string value);
