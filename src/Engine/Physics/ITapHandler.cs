namespace Tambor.Engine;

/// <summary>
/// For a component beside a 3D or 2D collider or its body: told of a press when that collider is the nearest one under
/// the pointer. The interface and solid colliders shield what is behind them; a trigger with no handler does not.
/// </summary>
public interface ITapHandler
{
    void OnTap();
}
