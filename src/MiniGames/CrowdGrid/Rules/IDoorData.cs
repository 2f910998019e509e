using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Tarsk;

/// <summary>What the generator reads of a door: its cell, its queue of colour numbers, and how much of it is counted.</summary>
public interface IDoorData
{
    /// <summary>The target cell: X the column, Y the row.</summary>
    GridPos TP { get; }

    List<int> people { get; }

    /// <summary>Front entries already counted by the read-all pass; −1 before that pass has read this door.</summary>
    int mark { get; set; }

    /// <summary>The first person is still only on the grid, written there by <see cref="Init"/>, and has not stepped out.</summary>
    bool IsFirstWaiting { get; }

    void Init(LevelDataMap levelDataMap);
}
