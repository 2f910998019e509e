namespace Tambor.NDMGM;

/// <summary>
/// Takes taps on the bolts below it in pairs: the first lifts a bolt's top run, the second says where it goes. A tap is the
/// release of a press that began on the bolt, wherever the finger is then.
/// </summary>
public sealed class NutController(GameDataManager board) : SceneSingleton<NutController>, IPressHandler
{
    /// <summary>The bolt of a first tap that still waits for its second.</summary>
    public Bolt? From { get; private set; }

    /// <summary>The name of that bolt; the second tap's bolt is taken at once, so no name waits for it.</summary>
    public string? fromName => From?.Node.Name;

    /// <summary>The player has moved nuts to another bolt in this level.</summary>
    public bool HasMoved { get; private set; }

    void IPressHandler.OnPress(WorldPress press)
    {
    }

    void IPressHandler.OnRelease(WorldPress press)
    {
        if (board.isUseIe || GaveSaveManger.Instance.Round.IsOver || press.Node?.Find<Bolt>() is not { } bolt) return;
        MiniAudioManager.Instance.PlayOneShot(NutSounds.Click);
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
