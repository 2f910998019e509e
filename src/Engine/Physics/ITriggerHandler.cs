namespace Tambor.Engine;

/// <summary>
/// For a component beside a collider or its <see cref="Body"/>: told in each physics step of overlaps in which either side is
/// a trigger. A collider that is disabled, hidden or destroyed leaves without an exit, and enters afresh when it is back.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every step between the one of the entry and the one of the exit.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
