namespace Tambor.Engine;

/// <summary>For a component beside a solid collider or its <see cref="Body"/>: told when it meets another solid one.</summary>
public interface IContactHandler
{
    void OnContact(Collider other);
}
