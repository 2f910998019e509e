namespace Tambor.MenByCar;

/// <summary>Whether the person who boarded last wore a bandage, so that their carriage shows it.</summary>
public static class CheckCurrentPersonisHasBengdai
{
    public static bool hasBengdai => LevelManager.Instance.LastBoardedBandaged;
}
