namespace Tambor.MiniGame_HousePuzzle;

/// <summary>What an advert is watched for: the kit's revive, which this game never offers, or a ghost of a missing piece.</summary>
enum E_AD
{
    Resurrection,
    FindDebris,
}
