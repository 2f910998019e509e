namespace Tambor.MiniGames;

/// <summary>What every gate of one width and look shares: its glass panel, its frame and the style of its text.</summary>
public sealed record GateModel(float Width, GateLook Look, Mesh Glass, Mesh Frame, TextStyle Text);
