using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>The game's link to the host.</summary>
sealed class FindBear() : KitFacade(Key)
{
    public const string Key = "MiniGame_FindBear";

    public static FindBear Instance => PerRun<FindBear>.Value;

    public static KitDataMgr Data { get; } = new(Key);
}
