namespace Tambor.MiniGame_EasyRope;

/// <summary>Marks the point of a plug or a peg where its rope is tied.</summary>
sealed class TieMark : Component;
