namespace Tambor.RemoveCar;

/// <summary>
/// What a board's map must hold to be played: a rectangle of known signs, with cars, each a nose and as many squares of
/// its size behind it as the size takes, inside the kerb, no square taken by two cars and no size's square without its
/// car. The scene asks it as it builds a level, and the proof before it plays one.
/// </summary>
public static class LevelCheck
{
    const string Noses = "^>v<", Sizes = "sml", Ground = ".+";

    public static IEnumerable<string> Problems(Board board, int number)
    {
        var at = $"{Board.File} board {number}";
        var map = board.Map;
        if (map.Length < 3 || map[0].Length < 3 || map.Any(line => line.Length != map[0].Length))
        {
            yield return $"{at}: the map is not a rectangle of at least 3 by 3 squares.";
            yield break;
        }

        var (rows, columns) = (map.Length, map[0].Length);
        var owner = new int?[rows, columns];
        var cars = 0;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var sign = map[row][column];
                if (!(Noses + Sizes + Ground).Contains(sign) && sign is not (Board.Barrier or Board.Planter or Board.Cones))
                    yield return $"{at}: row {row + 1}, column {column + 1} holds '{sign}', which is no sign of a board.";
                if (!Noses.Contains(sign)) continue;
                var car = cars++;
                var forward = Vector3.Round(Quaternion.Euler(0, 90f * Noses.IndexOf(sign), 0) * Vector3.Forward);
                var (down, left) = ((int)forward.Z, (int)forward.X);
                var size = Inside(row + down, column - left) ? Sizes.IndexOf(map[row + down][column - left]) : -1;
                if (size < 0)
                {
                    yield return $"{at}: the car whose nose is at row {row + 1}, column {column + 1} has no size behind it.";
                    continue;
                }

                for (var square = 0; square < CarSize.Of((CarType)size).Cells; square++)
                {
                    var (r, c) = (row + square * down, column - square * left);
                    var place = $"{at}: the car whose nose is at row {row + 1}, column {column + 1}";
                    if (!Inside(r, c) || square > 0 && map[r][c] != Sizes[size])
                        yield return $"{place} is shorter than its size.";
                    else if (r == 0 || c == 0 || r == rows - 1 || c == columns - 1) yield return $"{place} stands on the kerb, off the board.";
                    else if (owner[r, c] is { } other) yield return $"{place} stands on a square of car {other + 1}.";
                    else owner[r, c] = car;
                }
            }
        }

        if (cars == 0) yield return $"{at}: the map has no cars.";
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (Sizes.Contains(map[row][column]) && owner[row, column] is null)
                    yield return $"{at}: row {row + 1}, column {column + 1} is a car's square with no nose.";
            }
        }

        bool Inside(int row, int column) => row >= 0 && column >= 0 && row < rows && column < columns;
    }
}
