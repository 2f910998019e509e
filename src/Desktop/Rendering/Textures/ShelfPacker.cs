namespace Tambor.Desktop;

/// <summary>Finds room for rectangles in a square, in rows of like height.</summary>
sealed class ShelfPacker(int side)
{
    const int HeightStep = 8;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int top;

    /// <summary>Null when there is no room left for that size.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height < height || shelf.Height > height * 3 / 2 || shelf.Used + width > side) continue;
            shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        if (top + height > side || width > side) return null;
        shelves.Add((top, height, width));
        top += height;
        return (0, top - height);
    }
}
