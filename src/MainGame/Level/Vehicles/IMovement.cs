namespace Tambor;

/// <summary>What moves on the board of its own accord: a vehicle or a passenger.</summary>
public interface IMovement
{
    void Move();

    void Leave();
}
