using Tambor.Art;

namespace Tambor.SodaCanMergeGame;

/// <summary>
/// The centre: it shows the colour asked for, catches the cans sent to it, bursts them three at a time and then asks for
/// the next colour, or, after the last, wins the level. A can counts once, when its trigger meets it or its flight ends.
/// </summary>
sealed class SodaMergeCenterArea : SceneSingleton<SodaMergeCenterArea>, ITriggerHandler
{
    public const float BurstDelay = 1, NextDelay = 1;

    public List<SodaCanMove> sodaCanMoves { get; } = [];

    public MeshView meshRenderer => Node.Get<MeshView>();

    CanBoard Board => SodaCanMergeLevelUI.Instance.Board;

    static SodaCanMergeGameUI Screen => SodaCanMergeGameUI.Instance;

    public int GetCurColor => Board.GetCurColor;

    /// <summary>Shows the first colour and lets the player in.</summary>
    public void InitData()
    {
        UpdteSkin(GetCurColor);
        Screen.isTweening = false;
    }

    public void UpdteSkin(int color)
    {
        meshRenderer.Material = CanArt.Enamel(CanArt.ColorOf(color));
        Node.Get<MeshView>("Mark").Mesh = CanArt.MarkOf(color);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == SodaCanMergeLevelUI.TAG_PLAYER && other.Node.FindAbove<SodaCanMove>() is { } can) Catch(can);
    }

    /// <summary>A can whose flight has ended is in, even if the trigger missed it.</summary>
    public void OnArrived(SodaCanMove can) => Catch(can);

    public void CheckNext()
    {
        SodaMergeUIManager.Instance.ShowHint(false);
        Effects.Play(CanArt.Merge, Node, Node.Position + Vector3.Up * CanArt.CentreHeight, tint: CanArt.ColorOf(Board.GetCurColor));
        if (!Board.CheckNext())
        {
            SodaMergeUIManager.Instance.OpenWinPanel();
            return;
        }

        UpdteSkin(Board.GetCurColor);
        Screen.isTweening = false;
    }

    void Catch(SodaCanMove can)
    {
        if (can.isDestoryed || can.HasEntered) return;
        can.HasEntered = true;
        sodaCanMoves.Add(can);
        if (!Board.Enter()) return;
        foreach (var each in sodaCanMoves) each.DelayedDestory(BurstDelay);
        sodaCanMoves.Clear();
        Screen.Round.After(BurstDelay, CheckNext);
    }
}
