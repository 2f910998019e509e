namespace Tambor;

/// <summary>The collectibles that certain levels give.</summary>
public sealed class SO_MainLevelAwardData
{
    public const string Path = "Data/SO_Data/MainLevelAwardData";

    public List<Award> awards = [];

    /// <summary><paramref name="id"/> if there is such an award, else 0.</summary>
    public int GetAwardID(int id) => awards.Exists(award => award.id == id) ? id : 0;

    /// <summary>The award of the level that the player has just won, if it has one.</summary>
    public Award? GetAward() => awards.Find(award => award.id > 0 && award.id == DataMgr.PlayerData.level);
}
