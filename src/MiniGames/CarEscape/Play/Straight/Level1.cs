namespace Tambor.DOZI;

/// <summary>The straight-line mode's fixed first board: eight cars, and where the camera stands for them.</summary>
public sealed class Level1
{
    public List<Grid2.CarData> carDatas { get; } =
    [
        Pair(0, 6, 0, 7), Pair(1, 6, 1, 7), Pair(4, 6, 5, 6), Pair(4, 7, 5, 7),
        Pair(0, 9, 1, 9), Pair(0, 10, 1, 10), Pair(4, 9, 4, 10), Pair(5, 9, 5, 10),
    ];

    public Vector3 GetCameraPos => new(2.19f, 13, 8.05f);

    public float GetSize => 8;

    static Grid2.CarData Pair(int x1, int y1, int x2, int y2) =>
        new(new Grid2.Point(x1, y1) { isActive = true }, new Grid2.Point(x2, y2) { isActive = true }, isForward: true);
}
