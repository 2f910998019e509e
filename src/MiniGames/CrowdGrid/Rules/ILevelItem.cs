namespace Tambor.ZuzozArOvEdu.Tarsk;

/// <summary>What the generator takes from a level template: seats per vehicle, the colour bag, the doors and the layout.</summary>
public interface ILevelItem
{
    int busCapacity { get; }

    ColorNum colorNum { get; }

    IReadOnlyList<DoorQueue> Doors { get; }

    LevelMapData? GetLevelMapData { get; }
}
