/*
 * Clips corners off a shrinking list of indices, so n points give at most n - 2 triangles, all
 * anticlockwise. It runs lazily, so the outline must not change while the caller enumerates.
 */
namespace Tambor.Engine;

/// <summary>Cuts an outline that does not cross itself into triangles, one free corner after another.</summary>
static class Triangulation
{
    public static IEnumerable<(int A, int B, int C)> Of(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (Contour.SignedArea(outline) < 0) left.Reverse();
        // A full round of refusals ends the loop, which would otherwise circle for ever over
        // points in one line.
        for (int at = 0, refused = 0; left.Count >= 3 && refused < left.Count; at = (at + 1) % left.Count)
        {
            var corner = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsFree(corner))
            {
                yield return corner;
                left.RemoveAt(at);
                refused = 0;
            }
            else
            {
                refused++;
            }
        }

        bool IsFree((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            // Comparing places, not indices, lets a corner be cut although another entry repeats
            // one of its points.
            return Turn(a, b, c) > 0 && !left.Select(i => outline[i]).Any(point =>
                point != a && point != b && point != c
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    }

    static float Turn(Vector2 from, Vector2 via, Vector2 to) => Vector2.Cross(via - from, to - from);
}
