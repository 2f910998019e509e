namespace Tambor.MiniGame_HousePuzzle;

/// <summary>Where one piece of a house starts and belongs, in world units, and how near its place it snaps.</summary>
/// <param name="Column">From the left of the picture.</param>
/// <param name="Row">From the bottom of the picture.</param>
/// <param name="Zone">The size of its trigger zone: its cell, less <paramref name="DisLen"/> on every side.</param>
/// <param name="TrayScale">How large it is drawn while it lies loose in the tray, as a share of its size in the house.</param>
public readonly record struct PieceSpot(
    int Column, int Row, Vector3 InitPos, Vector3 CorrectPos, float DisLen, Vector2 Cell, Vector2 Zone, float TrayScale = 1)
{
    public Area ZoneAt(Vector3 position) => Area.Around(position.XY, Zone);
}
