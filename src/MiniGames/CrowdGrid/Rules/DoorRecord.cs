using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A door of a template: its kind, its target cell (X column, Y row) and how many people it queues.</summary>
public sealed record DoorRecord(DoorKind kind, GridPos tp, int peopleCount);
