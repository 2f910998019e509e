namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>What an advert would be watched for: only the kit's revive, which this game never offers.</summary>
enum E_AD
{
    Resurrection,
}
