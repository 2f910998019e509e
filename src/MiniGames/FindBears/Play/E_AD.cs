namespace Tambor.MiniGame_FindBear;

/// <summary>What an advert is watched for.</summary>
enum E_AD
{
    Resurrection,
    HintBearTool,
}
