namespace Tambor.Engine;

/// <summary>What a sound is for, which decides how loud it is made and how long its samples are kept.</summary>
public enum SoundKind
{
    Effect,

    /// <summary>A seamless bed, such as an engine: quieter than an effect, since several may run at once.</summary>
    Loop,

    Music,
}
