namespace Tambor.Engine;

/// <summary>The mark on a button's corner that says what pressing it will ask of the player.</summary>
public enum Badge
{
    None,
    Video,
    Share,
}
