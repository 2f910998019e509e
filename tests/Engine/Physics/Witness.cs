/*
 * Records enters, exits, contacts and presses as text in the order they come, and counts stays
 * apart, so that tests can compare whole lists.
 */
namespace Tambor.Tests.Engine;

/// <summary>Writes down what physics tells its node.</summary>
sealed class Witness : Component, ITriggerHandler, IContactHandler, IPressDownHandler
{
    public List<string> Heard { get; } = [];

    public int Stays { get; private set; }

    public Action<Collider>? Entered { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Node.Name}");
        // Called after the line is added, so the enter stays recorded even when the callback
        // destroys the other node.
        Entered?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

    public void OnContact(Collider other) => Heard.Add($"contact {other.Node.Name}");

    public void OnPressDown() => Heard.Add("tap");
}
