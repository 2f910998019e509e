namespace Tambor.MiniGame_FlowerClear;

/// <summary>
/// What a level of the shop must be to be played: each kind of flower with a look of its own, an order of 1 to 30 merges
/// for each, and a heap that holds more than a merge of every kind, so that a kind can be picked three at a time.
/// </summary>
static class LevelCheck
{
    public static IEnumerable<string> Problems(FlowerLevel level)
    {
        if (level.Kinds < 1 || level.Kinds > level.Skins) yield return $"{level.Kinds} kinds of flower, with looks for {level.Skins}.";
        if (level.Tasks is < 1 or > FlowerTasks.MostTasks)
            yield return $"Each order asks for {level.Tasks} merges, not 1 to {FlowerTasks.MostTasks}.";
        if (level.Kinds < 1) yield break;
        var heap = new int[level.Kinds];
        for (var made = 0; made < level.Heap; made++) heap[FlowerHeap.KindOf(made, level.Kinds)]++;
        for (var kind = 0; kind < level.Kinds; kind++)
        {
            if (heap[kind] <= FlowerColumn.Triple) yield return $"The heap holds {heap[kind]} flowers of kind {kind}, no more than a merge takes.";
        }
    }
}
