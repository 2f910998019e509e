namespace Tambor.Engine;

/// <summary>
/// For a component beside a 3D or 2D collider or its body: told the moment a press goes down when that collider is the
/// nearest one under the pointer, before its release is known. The interface and solid colliders shield what is behind
/// them; a trigger with no handler does not. A game that acts on the release hears it through an <c>IPressHandler</c>.
/// </summary>
public interface IPressDownHandler
{
    void OnPressDown();
}
