using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>One cell of a board, on its anchor: the person who stands on it, and whether it is blocked or holds a queue.</summary>
public sealed class InterComponent : Component, ICell
{
    public GridPos MapPos;
    public Vector3 forword;
    public bool isObstacle { get; set; }
    public InterType GridType;

    /// <summary>1 while its person has been taken for the fill prop and the cell has not been looked at again.</summary>
    public int mark;

    public bool IsTroop { get; set; }

    public MoveComponent? playerMoveComponent;

    MapComponent? board;

    public bool HasPerson => playerMoveComponent is not null;

    protected override void OnStart() => forword = Node.Forward;

    /// <summary>Empties the cell as <paramref name="owner"/> lays out a level, at <paramref name="mapPos"/> on it.</summary>
    public void Reset(MapComponent owner, GridPos mapPos) =>
        (board, playerMoveComponent, isObstacle, MapPos, IsTroop, mark) = (owner, null, false, mapPos, false, 0);

    public void OnReach(MoveComponent person, Action? callback) => callback?.Invoke();

    /// <summary>The doors call it after putting a new person on the cell.</summary>
    public void CheakPlayerGrid() => board?.UpdatePlayerBackState(MapPos);
}
