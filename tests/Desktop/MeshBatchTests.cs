/*
 * Pins down how many items at the head of a list MeshBatch.ShadowsFrom lets share draws out of
 * order, using lists that differ from a plain run of shadows in one respect each.
 */
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

/// <summary>Which see-through things may be drawn out of their order.</summary>
public sealed class MeshBatchTests
{
    static readonly Mesh Round = new MeshBuilder().Paint().Disc(Vector3.Zero, 1).Build();

    static DrawItem Shadow(float alpha = 0.34f, Area? clip = null) => new()
    {
        Kind = DrawKind.Mesh,
        Mesh = Round,
        Clip = clip ?? Screen.Area,
        Material = Material.Decal with { Color = BlobShadow.Shade.WithAlpha(alpha) },
    };

    /// <summary>
    /// The count starts at the first item and stops at the first that differs, so a matching shadow
    /// further on adds nothing: the glass in third place gives 2, not 3.
    /// </summary>
    public static TheoryData<string, DrawItem[], int> Runs => new()
    {
        { "shadows of any strength, up to a glass", [Shadow(), Shadow(0.1f), Shadow() with { Material = new Material(Palette.Blue.WithAlpha(0.5f)) }, Shadow()], 2 },
        { "up to a glow of another colour", [Shadow(), Shadow() with { Material = Material.Decal with { Color = Palette.Yellow } }, Shadow()], 1 },
        { "up to another clip", [Shadow(), Shadow(clip: new Area(Vector2.Zero, Vector2.One)), Shadow()], 1 },
        { "none before a picture", [Shadow() with { Kind = DrawKind.Picture }, Shadow()], 0 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Only_a_run_of_shadows_of_one_colour_and_clip_shares_draws_out_of_order(string run, DrawItem[] items, int shared)
    {
        // Assert.True takes a message, so a failure names its case.
        Assert.True(MeshBatch.ShadowsFrom(items) == shared, run);
    }
}
