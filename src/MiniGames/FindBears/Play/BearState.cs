namespace Tambor.MiniGame_FindBear;

/// <summary>Where one bear hides, from the middle of the search area, and how large its picture is drawn.</summary>
readonly record struct BearState(Vector2 Position, float Scale);
