namespace Tambor.RunnerM;

/// <summary>
/// The figures of a crowd as discs of one size on the ground, in the crowd's own frame, so that the crowd carries them as it
/// moves. Each is driven by the force put on it in a step, and overlapping discs push each other apart; walls at the sides
/// hold them on the track. A fixed grid of cells around the crowd's centre finds the neighbours, so a step costs the same at
/// any count and makes no garbage.
/// </summary>
public sealed class PlanarCrowd
{
    /// <summary>Overlaps are resolved in this many passes a step; more packs a big crowd more evenly.</summary>
    const int Passes = 2;

    /// <summary>Cells across the grid; a disc beyond its edge counts as in the edge cell, so only the cost grows.</summary>
    const int Cells = 40;

    readonly Vector2[] position, velocity, force;
    readonly bool[] awake;
    readonly int[] cellHead, next;
    readonly float radius, cell;

    public PlanarCrowd(int capacity, float radius)
    {
        (position, velocity, force) = (new Vector2[capacity], new Vector2[capacity], new Vector2[capacity]);
        (awake, next, cellHead) = (new bool[capacity], new int[capacity], new int[Cells * Cells]);
        (this.radius, cell) = (radius, 2 * radius);
    }

    public int Capacity => position.Length;

    public float Radius => radius;

    /// <summary>The disc's centre in the crowd's frame: x across, y along the track.</summary>
    public Vector2 Position(int body) => position[body];

    public Vector2 Velocity(int body) => velocity[body];

    /// <summary>Puts a disc in play at rest at a place.</summary>
    public void Wake(int body, Vector2 at)
    {
        (awake[body], position[body], velocity[body], force[body]) = (true, at, Vector2.Zero, Vector2.Zero);
    }

    public void Sleep(int body) => awake[body] = false;

    public bool IsAwake(int body) => awake[body];

    /// <summary>Adds a force, of unit mass, that acts through the next step.</summary>
    public void AddForce(int body, Vector2 push) => force[body] += push;

    /// <summary>
    /// Moves every disc in play by its velocity and forces, then parts the ones that overlap and holds them between the
    /// walls, which lie at <paramref name="leftWall"/> and <paramref name="rightWall"/> in the crowd's frame.
    /// </summary>
    public void Step(float seconds, float leftWall, float rightWall)
    {
        for (var i = 0; i < position.Length; i++)
        {
            if (!awake[i]) continue;
            velocity[i] += force[i] * seconds;
            position[i] += velocity[i] * seconds;
            force[i] = Vector2.Zero;
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            Sort();
            Part();
        }

        Wall(leftWall + radius, rightWall - radius);
    }

    void Sort()
    {
        Array.Fill(cellHead, -1);
        for (var i = 0; i < position.Length; i++)
        {
            if (!awake[i]) continue;
            var at = CellOf(position[i]);
            next[i] = cellHead[at];
            cellHead[at] = i;
        }
    }

    int CellOf(Vector2 point)
    {
        var (x, y) = Grid(point);
        return y * Cells + x;
    }

    (int X, int Y) Grid(Vector2 point) => (
        Math.Clamp((int)MathF.Floor(point.X / cell) + Cells / 2, 0, Cells - 1),
        Math.Clamp((int)MathF.Floor(point.Y / cell) + Cells / 2, 0, Cells - 1));

    // Each pair is met once, from the lower of its two cells in reading order, or from the earlier disc in a shared cell.
    void Part()
    {
        var reach = cell * cell;
        for (var i = 0; i < position.Length; i++)
        {
            if (!awake[i]) continue;
            var (cx, cy) = Grid(position[i]);
            for (var dy = 0; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (dy == 0 && dx < 0) continue;
                    var (x, y) = (cx + dx, cy + dy);
                    if (x < 0 || x >= Cells || y >= Cells) continue;
                    for (var j = cellHead[y * Cells + x]; j >= 0; j = next[j])
                    {
                        if ((dx, dy) == (0, 0) && j <= i) continue;
                        var apart = position[j] - position[i];
                        var squared = apart.LengthSquared();
                        if (squared >= reach) continue;
                        Push(i, j, apart, squared);
                    }
                }
            }
        }
    }

    void Push(int i, int j, Vector2 apart, float squared)
    {
        var distance = MathF.Sqrt(squared);

        // Two discs on one spot part along a direction of their own, the same in every run.
        var normal = distance > 1e-5f ? apart / distance : new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f));
        var overlap = cell - distance;
        position[i] -= normal * (overlap / 2);
        position[j] += normal * (overlap / 2);

        // Discs that close on each other stop closing, as soft bodies that do not bounce.
        var closing = Vector2.Dot(velocity[j] - velocity[i], normal);
        if (closing < 0)
        {
            velocity[i] += normal * (closing / 2);
            velocity[j] -= normal * (closing / 2);
        }
    }

    void Wall(float least, float most)
    {
        for (var i = 0; i < position.Length; i++)
        {
            if (!awake[i]) continue;
            ref var at = ref position[i];
            if (at.X >= least && at.X <= most) continue;
            at.X = Math.Clamp(at.X, least, most);
            velocity[i].X = 0;
        }
    }
}
