namespace Tambor.MiniGame_FindBear;

/// <summary>
/// The hunt's rules over the places where a level's bears hide, in the search area's frame, which the scene asks at every tap:
/// a tap within a hidden or found bear's marker is on that bear, a tap elsewhere on the picture is a miss, and the level is
/// won once every bear is found.
/// </summary>
sealed class BearHunt(IReadOnlyList<Vector2> places, Vector2 marker)
{
    readonly bool[] found = new bool[places.Count];

    public IReadOnlyList<Vector2> Places => places;

    public int Found => found.Count(isFound => isFound);

    public bool IsWon => IsAllFound(Found, found.Length);

    public static bool IsAllFound(int found, int bears) => found >= bears;

    public bool IsFound(int bear) => found[bear];

    /// <summary>The bear whose marker holds the point, the first where two would; null on the bare picture.</summary>
    public int? BearAt(Vector2 point)
    {
        for (var bear = 0; bear < places.Count; bear++)
        {
            if (Area.Around(places[bear], marker).Contains(point)) return bear;
        }

        return null;
    }

    /// <summary>A tap on the picture: the bear under it is found; false for a miss, which finds none.</summary>
    public bool Tap(Vector2 point)
    {
        if (BearAt(point) is not { } bear) return false;
        Find(bear);
        return true;
    }

    /// <summary>Marks the bear found; false when it was found already, and a second tap on it counts for nothing.</summary>
    public bool Find(int bear) => !found[bear] && (found[bear] = true);
}
