/*
 * Chooses a landing by brute force: Plan walks the rotations and columns open to the piece at its
 * present height, and Score drops each candidate in a copy of the grid and weighs the result. The
 * highest score becomes the BlockPlan, whose Turns and Shift count from where the piece is now.
 * Neither the field nor the piece is changed, and nothing is kept between calls.
 */
using Tambor.FallingBlocks;

namespace Tambor.Dev;

/// <summary>
/// Picks where the falling piece goes: of every rotation it can be turned to where it stands and every column it can then be
/// slid to, the one whose landing leaves the lowest, flattest stack with the fewest covered holes and the most full rows.
/// </summary>
public static class BlockPlanner
{
    const float RowWeight = 0.76f;
    const float HeightWeight = -0.51f;
    const float HoleWeight = -0.36f;
    const float BumpWeight = -0.18f;

    /// <summary>
    /// Null when the piece does not fit even where it stands, since the first rotation tried is its
    /// own.
    /// </summary>
    public static BlockPlan? Plan(Playfield field, Polyomino piece)
    {
        var (x, y, rotation) = (piece.CurrentPosition.X, piece.CurrentPosition.Y, piece.CurrentRotation);
        BlockPlan? best = null;
        var bestScore = float.NegativeInfinity;
        for (var turns = 0; turns < Polyomino.BLOCK_ROTATIONS; turns++)
        {
            var turned = (rotation + turns) % Polyomino.BLOCK_ROTATIONS;
            // Turns are made one at a time, so a blocked rotation also bars those after it.
            if (!field.IsPossibleMovement(x, y, piece, turned)) break;
            foreach (var side in (int[])[-1, 1])
            {
                // Each side walks outward and stops at the first blocked column; only the
                // rightward walk includes x, so no column is scored twice.
                for (var column = side == 1 ? x : x - 1; field.IsPossibleMovement(column, y, piece, turned); column += side)
                {
                    var score = Score(field, piece, turned, column, y);
                    // On a tie the earlier candidate stays, so fewer turns win.
                    if (score > bestScore) (best, bestScore) = (new BlockPlan(turns, column - x, turned, column), score);
                }
            }
        }

        return best;
    }

    static float Score(Playfield field, Polyomino piece, int rotation, int column, int y)
    {
        while (field.IsPossibleMovement(column, y + 1, piece, rotation)) y++;
        var cells = new bool[Playfield.WIDTH, Playfield.HEIGHT];
        for (var cx = 0; cx < Playfield.WIDTH; cx++)
        {
            for (var cy = 0; cy < Playfield.HEIGHT; cy++) cells[cx, cy] = !field.IsFreeBlock(cx, cy);
        }

        var above = 0;
        for (var row = 0; row < Polyomino.BLOCK_AREA; row++)
        {
            for (var col = 0; col < Polyomino.BLOCK_AREA; col++)
            {
                if (!piece.ValidBlock(rotation, row, col)) continue;
                // Cells above the grid have negative rows and cannot be indexed, so they are only
                // counted.
                if (y + row < 0) above++;
                else cells[column + col, y + row] = true;
            }
        }

        var rows = 0;
        for (var cy = 0; cy < Playfield.HEIGHT; cy++)
        {
            var full = true;
            for (var cx = 0; cx < Playfield.WIDTH && full; cx++) full = cells[cx, cy];
            if (full) rows++;
        }

        // For column heights 3, 5 and 4, height is 12 and bumps is 2 + 1 = 3; last at -1 means no
        // column precedes.
        var (height, holes, bumps, last) = (0, 0, 0, -1);
        for (var cx = 0; cx < Playfield.WIDTH; cx++)
        {
            var top = 0;
            while (top < Playfield.HEIGHT && !cells[cx, top]) top++;
            var columnHeight = Playfield.HEIGHT - top;
            height += columnHeight;
            for (var cy = top + 1; cy < Playfield.HEIGHT; cy++) holes += cells[cx, cy] ? 0 : 1;
            if (last >= 0) bumps += Math.Abs(columnHeight - last);
            last = columnHeight;
        }

        // A piece left sticking out of the top ends the game.
        var reachesTop = above > 0 || !IsRowZeroClear(cells, rows);
        return (reachesTop ? -1000 : 0) + RowWeight * rows + HeightWeight * height + HoleWeight * holes + BumpWeight * bumps;
    }

    static bool IsRowZeroClear(bool[,] cells, int rows)
    {
        // A full row will be removed and lower the stack, so row zero then counts as clear.
        if (rows > 0) return true;
        for (var cx = 0; cx < Playfield.WIDTH; cx++)
        {
            if (cells[cx, 0]) return false;
        }

        return true;
    }
}
