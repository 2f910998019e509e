namespace Tambor.MiniGame_FlowerClear;

/// <summary>What a level of the shop is made of: its kinds of flower, the merges that each kind's order asks for, and the heap.</summary>
/// <param name="Skins">The kinds that have a look of their own.</param>
readonly record struct FlowerLevel(int Kinds, int Skins, int Tasks, int Heap)
{
    /// <summary>The level as the game builds it.</summary>
    public static FlowerLevel For(int level) =>
        new(FlowerArt.Skins.Count, FlowerArt.Skins.Count, FlowerTasks.TaskCount(level), MapComponent.InitCount);
}
