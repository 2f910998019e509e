namespace Tambor;

/// <summary>The places of the journey, in the order in which won levels unlock them.</summary>
public sealed class SO_MapData
{
    public const string Path = "Data/SO_Data/MapData";

    public List<locationInfo> mapdataList = [];

    /// <summary>One place of the journey.</summary>
    public sealed record locationInfo(int id, string province, string location, int group);
}
