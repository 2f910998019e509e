namespace Tambor.Engine;

/// <summary>
/// For a component beside a solid 2D collider or its <see cref="Body2D"/>: told when the solver finds it touching another
/// solid collider, and when they part. As with triggers, one switched off parts without a word.
/// </summary>
public interface IContactHandler2D
{
    void OnContactEnter2D(Collider2D other)
    {
    }

    void OnContactExit2D(Collider2D other)
    {
    }
}
