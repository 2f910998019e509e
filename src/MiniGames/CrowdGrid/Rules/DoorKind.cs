namespace Tambor.ZuzozArOvEdu;

/// <summary>The three doors: a counter, a visible line of people, and a line up a ladder and along a gangway.</summary>
public enum DoorKind
{
    Counter,
    Team,
    Bridge,
}
