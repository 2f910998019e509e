namespace Tambor.NDMGM;

/// <summary>
/// What a level template must hold to be played: at least one spare bolt, since five full ones leave no move, no more bolts
/// than stand apart on the bench, and a chance of repeating a colour that is a chance. The scene asks it as it sets a
/// level up, and the proof before it deals one.
/// </summary>
public static class LevelCheck
{
    public static IEnumerable<string> Problems(NutLevel level, int row)
    {
        if (level.EmptyBolts < 1)
            yield return $"{NutLevel.File} row {row}: {level.EmptyBolts} spare bolts leave five full ones with no move.";
        if (NutLevel.DealtBolts + level.EmptyBolts > NutLevel.MostBolts)
            yield return $"{NutLevel.File} row {row}: {level.EmptyBolts} spare bolts do not fit beside the five on the bench, of {NutLevel.MostBolts}.";
        if (level.SameColorProbability is not (>= 0 and <= 1))
            yield return $"{NutLevel.File} row {row}: the chance {level.SameColorProbability} of repeating a colour is not between 0 and 1.";
    }
}
