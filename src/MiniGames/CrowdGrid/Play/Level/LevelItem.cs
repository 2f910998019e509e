using Tambor.ZuzozArOvEdu.Tarsk;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A level template on the board: its doors under "Interactions", its layout and its bag of coloured people.</summary>
public sealed class LevelItem(LevelTemplate template) : Component, ILevelItem
{
    public BaseDoorBehaviour[] baseDoorBehaviours = [];
    public int hidePeopleCount;
    public int residue;

    public string levelName => template.levelName;

    public int busCapacity => template.busCapacity;

    public int maxCount => template.maxCount;

    public int[] doorPeopleCounts => [.. template.doors.Select(door => door.peopleCount)];

    public ColorNum colorNum { get; private set; } = new([], new Dice(0));

    public IReadOnlyList<DoorQueue> Doors => [.. baseDoorBehaviours.Select(door => door.Queue)];

    public LevelMapData? GetLevelMapData { get; } = template.LevelMapData;

    public BaseDoorBehaviour[] GetBaseDoorBehaviours => baseDoorBehaviours;

    /// <summary>Finds the doors and makes a fresh bag from a copy of the template's counts, which the bag consumes.</summary>
    public void Init()
    {
        baseDoorBehaviours = [.. Node["Interactions"].AllBelow<BaseDoorBehaviour>()];
        colorNum = template.Bag(Rng.Shared);
    }

    /// <summary>Nothing calls it.</summary>
    public void CheakHidePeopleCount()
    {
        if (GetLevelMapData is not { } layout) return;
        hidePeopleCount = maxCount + layout.specialPoints.Count + layout.obstaclePoints.Count - layout.mapSize.X * layout.mapSize.Y;
    }
}
