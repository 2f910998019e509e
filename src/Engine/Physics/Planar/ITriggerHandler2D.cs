namespace Tambor.Engine;

/// <summary>
/// For a component beside a 2D collider or its <see cref="Body2D"/>: told in each physics step of overlaps in which either
/// side is a trigger. Colliders of one body never trigger each other, nor two pieces of scenery. A collider that is disabled,
/// hidden or destroyed leaves without an exit, and enters afresh when it is back.
/// </summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>In every step between the one of the entry and the one of the exit.</summary>
    void OnTriggerStay2D(Collider2D other)
    {
    }

    void OnTriggerExit2D(Collider2D other)
    {
    }
}
