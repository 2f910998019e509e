namespace Tambor.Kit;

/// <summary>The members of a kit game's sound enumeration that are its music and the sounds of <see cref="KitCue"/>.</summary>
public sealed record KitSounds<TAudio>(TAudio BGM, TAudio BtnClick, TAudio Win, TAudio Lose) where TAudio : struct, Enum
{
    public TAudio this[KitCue cue] => cue switch
    {
        KitCue.Win => Win,
        KitCue.Lose => Lose,
        _ => BtnClick,
    };
}
