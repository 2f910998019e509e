namespace Tambor.NDMGM;

/// <summary>Takes taps in pairs: the first lifts a bolt's top run, the second says where it goes.</summary>
public sealed class NutController(GameDataManager board) : SceneSingleton<NutController>
{
    /// <summary>The bolt of a first tap that still waits for its second.</summary>
    public Bolt? From { get; private set; }

    /// <summary>The player has moved nuts to another bolt in this level.</summary>
    public bool HasMoved { get; private set; }

    protected override void OnFrame()
    {
        if (!Pointer.Released || Pointer.IsOverUi || board.isUseIe || GaveSaveManger.Instance.Round.IsOver) return;
        if (Physics.Pick(Pointer.Position)?.Node.Find<Bolt>() is not { } bolt) return;
        MiniAudioManager.Instance.PlayOneShot("Click");
        if (From is not { } from)
        {
            board.UpTopNuts(From = bolt);
            return;
        }

        From = null;
        if (bolt == from) board.LowerNuts(from);
        else HasMoved |= board.MoveSameColorOnTop(from, bolt);
    }
}
