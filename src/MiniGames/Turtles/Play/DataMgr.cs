namespace Tambor.TurtlesTouch;

/// <summary>The ten turtle materials, in the order of the colour buttons.</summary>
public sealed class DataMgr : SceneSingleton<DataMgr>
{
    public IReadOnlyList<ColorInfo> colorMats { get; } = [.. TurtleColors.MaterialNames.Select((name, index) =>
        new ColorInfo(index, name, TurtleArt.Shiny with { Color = TurtleArt.Shells[index] }))];

    /// <summary>The entry at that place in the list; none past its end.</summary>
    public ColorInfo? GetMaterial(int index) => index >= 0 && index < colorMats.Count ? colorMats[index] : null;
}
