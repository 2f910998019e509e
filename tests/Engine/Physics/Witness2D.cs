/*
 * Records enters, exits, touches and parts in the plane as text in the order they come. Stays are
 * just counted, which builds no string and so leaves a garbage measurement undisturbed.
 */
namespace Tambor.Tests.Engine;

/// <summary>Writes down what 2D physics tells its node.</summary>
sealed class Witness2D : Component, ITriggerHandler2D, IContactHandler2D
{
    public List<string> Heard { get; } = [];

    public int Stays { get; private set; }

    public void OnTriggerEnter2D(Collider2D other) => Heard.Add($"enter {other.Node.Name}");

    public void OnTriggerStay2D(Collider2D other) => Stays++;

    public void OnTriggerExit2D(Collider2D other) => Heard.Add($"exit {other.Node.Name}");

    public void OnContactEnter2D(Collider2D other) => Heard.Add($"touch {other.Node.Name}");

    public void OnContactExit2D(Collider2D other) => Heard.Add($"part {other.Node.Name}");
}
