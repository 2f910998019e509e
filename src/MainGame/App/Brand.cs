/*
 * Holds the game's name and title picture, and offers them as the one entry of the variants table.
 */
namespace Tambor;

/// <summary>The game's name and title art.</summary>
[Content]
public static class Brand
{
    public const string Name = "缤纷车站";

    internal static readonly ContentFolder Content = ContentFolder.Of(typeof(Brand));

    /// <summary>
    /// Must stay below Content, because static fields are set in the order they are written.
    /// </summary>
    public static readonly Picture Title = Content.Picture("title.svg");

    public static SO_EditorSwitch Variants() => new() { types = [new(E_EditorType.chat_vobrit, Name, Icon.Bus, Title)] };
}
