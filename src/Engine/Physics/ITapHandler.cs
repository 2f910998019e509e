namespace Tambor.Engine;

/// <summary>
/// For a component beside a collider or its <see cref="Body"/>: told of a press when that collider is the nearest one under
/// the pointer. The interface and solid colliders shield what is behind them; a trigger with no handler does not.
/// </summary>
public interface ITapHandler
{
    void OnTap();
}
