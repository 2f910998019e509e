namespace Tambor.Engine;

/// <summary>For a component beside a <see cref="Body"/>: told when one of its solid colliders runs into another solid one.</summary>
public interface IContactHandler
{
    void OnContact(Collider other);
}
