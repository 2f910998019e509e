namespace Tambor;

/// <summary>A request for the provinces' board from a rank server. Nothing in the game makes one: the board is local.</summary>
public sealed class RequestRankProvinceData
{
    public string gameName = "adplatform_vobrit";
}
