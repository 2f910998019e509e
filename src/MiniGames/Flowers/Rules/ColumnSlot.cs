namespace Tambor.MiniGame_FlowerClear;

/// <summary>One slot of the column: the kind that it holds, whether a flower is in it or on its way, and how high it stands.</summary>
sealed class ColumnSlot
{
    public const int Empty = -1;

    public int t_Type { get; set; } = Empty;

    public bool IsLock { get; set; }

    /// <summary>In points of the screen, down from where the top slot leaves: 0 there, and below it less.</summary>
    public float Y { get; set; }

    public void RefreshNull() => (t_Type, IsLock) = (Empty, false);
}
