namespace Tambor.CarAwayPuzzle;

/// <summary>What the side test found: the way the car may still turn, and the neighbour and point that a side touches.</summary>
/// <param name="Other">The touched car's index in the yard; −1 when both sides are free.</param>
public readonly record struct SideContact(RotateDirection CanRotate, int Other, Vector3 Point)
{
    public static readonly SideContact Free = new(RotateDirection.None, -1, default);

    public bool Touches => CanRotate != RotateDirection.None;
}
