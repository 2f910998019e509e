namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>What the searches ask of a board cell.</summary>
public interface ICell
{
    bool isObstacle { get; set; }

    /// <summary>A door's visible queue stands on it.</summary>
    bool IsTroop { get; set; }

    bool HasPerson { get; }

    /// <summary>No person, no queue, no obstacle.</summary>
    bool IsCanPass => !HasPerson && !IsTroop && !isObstacle;
}
