using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// Where things stand, in metres: the boards with their exit row at z 0 and the rows running toward the camera, the slots
/// beyond the exit row, and the station's road beyond them, along x.
/// </summary>
static class CrowdLayout
{
    public const float Cell = 1;
    public const int Size = GridMap.Size;
    public const int TutorialSize = 3;
    public const float SlotRow = 1.35f;
    public const float SlotSpacing = 0.92f;
    public const float RoadRow = 3.35f;
    public const float BoardingX = 0.9f, WaitingX = -3.3f, LastX = -7.5f;
    public const float VehicleScale = 1.7f;

    /// <summary>A person's anchor turns him to face the camera, and sizes him to his cell.</summary>
    public const float AnchorYaw = 90, AnchorScale = 0.6f;

    /// <summary>The centre of a cell of the level board, by (row, column).</summary>
    public static Vector3 CellCentre(int row, int column) => new((column - (Size - 1) / 2f) * Cell, 0, (row - (Size - 1)) * Cell);

    /// <summary>The centre of a cell of the tutorial's board, by (row, column).</summary>
    public static Vector3 TutorialCentre(int row, int column) =>
        new((column - (TutorialSize - 1) / 2f) * Cell, 0, (row - (TutorialSize - 1)) * Cell - 0.4f);

    /// <summary>Slots 0 to 4 in the middle; the extra ones alternate outward.</summary>
    public static Vector3 SlotCentre(int slot)
    {
        var at = slot < SlotRules.FirstSlots ? slot - 2 : ((slot - SlotRules.FirstSlots) / 2 + 3) * (slot % 2 == 1 ? -1 : 1);
        return new(at * SlotSpacing, 0, SlotRow);
    }

    public static Vector3 BoardingPoint => new(BoardingX, 0, RoadRow - 1.05f);

    /// <summary>What the camera must take in: the whole board, the slots and the station's places.</summary>
    public static Vector3[] Framed =>
    [
        CellCentre(0, 0) + new Vector3(-0.7f, 0, -0.9f), CellCentre(0, Size - 1) + new Vector3(0.7f, 0, -0.9f),
        new(-4.9f, 0, SlotRow), new(4.9f, 0, SlotRow), new(-4.6f, 1.4f, RoadRow + 1.4f), new(4.6f, 1.4f, RoadRow + 1.4f),
    ];

    /// <summary>How far past a door's place its gate reaches, and how high it stands.</summary>
    const float DoorReach = 0.35f, GateHeight = 2;

    /// <summary>The board, the slots and the station, and the gates of the level's doors at the board's edges.</summary>
    public static Vector3[] FramedWith(IEnumerable<GridPos> doors)
    {
        var points = new List<Vector3>(Framed);
        foreach (var tp in doors)
        {
            var (at, outward) = DoorPlace(tp);
            var edge = at + outward * DoorReach;
            points.Add(edge);
            points.Add(edge + Vector3.UnitY * GateHeight);
        }

        return [.. points];
    }

    /// <summary>The tutorial's board, its slots and its station.</summary>
    public static Vector3[] TutorialFramed =>
    [
        TutorialCentre(0, 0) + new Vector3(-2, 0, -1), TutorialCentre(0, TutorialSize - 1) + new Vector3(2, 0, -1),
        new(-2.4f, 0, SlotRow), new(2.4f, 0, SlotRow), new(-3.9f, 1.4f, RoadRow + 1.4f), new(3.9f, 1.4f, RoadRow + 1.4f),
    ];

    /// <summary>Where a door stands, beside its cell, by its side of the board: left, right or bottom.</summary>
    public static (Vector3 At, Vector3 Outward) DoorPlace(GridPos tp)
    {
        var cell = CellCentre(tp.Y, tp.X);
        var outward = tp.X == 0 ? -Vector3.UnitX : tp.X == Size - 1 ? Vector3.UnitX : -Vector3.UnitZ;
        return (cell + outward * 1.05f * Cell, outward);
    }
}
