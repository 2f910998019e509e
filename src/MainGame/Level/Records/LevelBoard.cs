namespace Tambor;

/// <summary>What a level has before its vehicles arrive.</summary>
/// <param name="scale">The size of its vehicles and containers: a small level is drawn large, so that it fills the lot.</param>
public sealed record LevelBoard(float scale, IReadOnlyList<LevelDiff> levelDiffs, IReadOnlyList<ContainerPlace> containers)
{
    public Node Build()
    {
        var root = new Node("MainLevel", new MainLevelComponent(new MainLevelInfo { levelDiffs = levelDiffs }, scale));
        foreach (var place in containers)
        {
            var container = place.kind == E_CollectTool.CheKu ? GarageTemplate.Build(scale) : ConveyorTemplate.Build(scale);
            root.Add(container.Named(place.name).At(place.x, 0, place.z).Turned(yaw: place.yaw));
        }

        return root;
    }
}
