namespace Tambor.MiniGame_FindBear;

/// <summary>
/// The hunt's rules over plain places, for the search and the tests as for the scene: a tap within a hidden bear's marker finds
/// it, and the level is won once every bear is found.
/// </summary>
sealed class BearHunt(IReadOnlyList<Vector2> places, Vector2 marker)
{
    readonly bool[] found = new bool[places.Count];

    public bool IsWon => IsAllFound(found.Count(isFound => isFound), found.Length);

    public static bool IsAllFound(int found, int bears) => found >= bears;

    /// <summary>A tap on the picture: the first bear whose marker holds it is found; false for a miss, which finds none.</summary>
    public bool Tap(Vector2 point)
    {
        for (var bear = 0; bear < places.Count; bear++)
        {
            if (!Area.Around(places[bear], marker).Contains(point)) continue;
            found[bear] = true;
            return true;
        }

        return false;
    }
}
