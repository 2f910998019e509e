using Tambor.Art;
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>One tile of the hub. It is locked until the player has watched a video for it, and then open for good.</summary>
public sealed class MiniGameGrid(MiniGame game, Action<MiniGame> enter) : Component
{
    const float SparkleSize = 160;

    /// <summary>The videos watched for this game.</summary>
    int count;

    bool IsUnlocked => count > 0;

    protected override void OnCreate()
    {
        count = MiniGameSolution.PlayerPrefs.GetInt(game.Key);
        UpdateCount();
        foreach (var button in Node.AllBelow<Button>()) button.Clicked += Choose;
    }

    void Choose()
    {
        if (IsUnlocked) enter(game);
        else AddTime();
    }

    /// <summary>A video watched to its end unlocks the game.</summary>
    void AddTime() => SDKMgr.Instance.PlayRewardAD("解锁副玩法", Unlock);

    void Unlock()
    {
        count = Math.Max(count, 0) + 1;
        UpdateCount();
        MiniGameSolution.PlayerPrefs.SetInt(game.Key, count);
        Effects.Play(Effects.Sparkle, Node, Node["Lock"].Position, SparkleSize);
        Node["Enter_Btn"].PunchScale(0.15f, 0.4f);
        UI_MoreGamePanel.FirstEntryReport();
    }

    void UpdateCount()
    {
        Node["Play_Btn"].Active = Node["Lock"].Active = !IsUnlocked;
        Node["Enter_Btn"].Active = IsUnlocked;
    }
}
