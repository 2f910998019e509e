namespace Tambor;

/// <summary>What a passenger's template gives it: the colour table, the meshes that take its colour, its speed and its shadow.</summary>
public sealed record PeopleInfo(SO_ColorData colorData, IReadOnlyList<MeshView> renderers, float moveSpeed, BlobShadow yingzi)
{
    /// <summary>The values of a passenger's own template, which walks at <paramref name="moveSpeed"/> world units a second.</summary>
    public static PeopleInfo Of(Node passenger, float moveSpeed) =>
        new(PerRun<SO_ColorData>.Value, passenger.AllBelow<MeshView>(), moveSpeed, passenger.FindBelow<BlobShadow>()!);
}
