namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>A person's walks to a place or a cell of the board's choosing, which nothing in the game asks for: a tapped person walks out (<see cref="MoveOut"/>).</summary>
public sealed partial class MoveComponent
{
    /// <summary>He has a way out.</summary>
    public bool CheckMovePos() => Board.IsMovable(this);

    /// <summary>Walks the planner's walk to the row of the cell nearest a place; false when there is none.</summary>
    public bool TryMoveToTarget(Vector3 position, Action? callback)
    {
        if (!Board.TryMoveToTarget(this, position, out var trace)) return false;
        Board.Walk(this, [.. trace!], callback);
        return true;
    }

    /// <summary>Walks the route to a cell; false when there is none.</summary>
    public bool TryMoveToTarget(InterComponent cell, Action? callback) => Board.TryDoMove(this, cell, callback);

    /// <summary>Stands him at a place, facing along a direction.</summary>
    public void SetPositionAndDir(Vector3 position, Vector3 direction)
    {
        Node.Position = position;
        if (direction.LengthSquared() > 1e-6f) Node.LookAt(position + direction);
    }
}
