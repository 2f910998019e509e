using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The game's link to the host.</summary>
sealed class FlowerClear() : KitFacade(Key)
{
    public const string Key = "MiniGame_FlowerClear";

    public static FlowerClear Instance => PerRun<FlowerClear>.Value;

    public static KitDataMgr Data { get; } = new(Key);
}
