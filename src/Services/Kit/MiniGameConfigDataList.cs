namespace Tambor.QuillonMiniGame;

/// <summary>The kit's build table, one row a build. Nothing in the game reads it.</summary>
public sealed record MiniGameConfigDataList
{
    public List<MiniGameConfigData> dataList { get; init; } = [];
}
