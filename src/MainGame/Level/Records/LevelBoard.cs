namespace Tambor;

/// <summary>What a level has before its vehicles arrive.</summary>
/// <param name="scale">The size of its vehicles and containers: a small level is drawn large, so that it fills the lot.</param>
public sealed record LevelBoard(float scale, IReadOnlyList<LevelDiff> levelDiffs, IReadOnlyList<ContainerPlace> containers)
{
    /// <summary>
    /// Ever larger segments that the first deal never reaches. A re-sort deals fewer passengers, so the level's own segments
    /// shrink until no bus fits them; without these, all the rest of the level would be mixed as one.
    /// </summary>
    static readonly LevelDiff[] SpareSegments =
        [.. Enumerable.Range(0, 200).Select(i => new LevelDiff(0.02f * MathF.Pow(1.02f, i)))];

    public Node Build()
    {
        var info = new MainLevelInfo { levelDiffs = [.. levelDiffs, .. SpareSegments] };
        var root = new Node("MainLevel", new MainLevelComponent(info, scale));
        foreach (var place in containers)
        {
            var container = place.kind == E_CollectTool.CheKu ? GarageTemplate.Build(scale) : ConveyorTemplate.Build(scale);
            root.Add(container.Named(place.name).At(place.x, 0, place.z).Turned(yaw: place.yaw));
            SignStyles.BringForward(container["Count"]);
        }

        return root;
    }
}
