using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>A person waiting on the square in the cell that the rules know them by.</summary>
public sealed class PersonController(GridPos cell) : Component
{
    public GridPos Cell => cell;

    public bool IsWaiting => Node.Active;

    /// <summary>Boards the car: gone from the square until an undo brings them back.</summary>
    public void GetOnCar() => Node.Active = false;

    public void StandAgain() => Node.Active = true;

    /// <summary>A car ran into them: a plaster, which they keep when they board.</summary>
    public void PutOnBandage()
    {
        if (Node.Find("Model/Bengdai") is null) Node["Model"].Add(new Node("Bengdai", new MeshView(TrainArt.Bandage)));
    }
}
