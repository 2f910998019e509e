namespace Tambor;

/// <summary>Where a container stands: a garage by the place and heading of its front vehicle, a conveyor by its middle.</summary>
public readonly record struct ContainerPlace(string name, E_CollectTool kind, float x, float z, float yaw)
{
    /// <summary>The number by which a vehicle's record names a container: FNV-1a, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name) hash = unchecked((hash ^ letter) * 16777619);
        return unchecked((int)hash);
    }
}
