namespace Tambor.MiniGames;

/// <summary>One slot of one ring on a board of rings.</summary>
public readonly record struct RingSlot(int Ring, int Slot);
