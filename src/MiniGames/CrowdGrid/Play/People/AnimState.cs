namespace Tambor.ZuzozArOvEdu;

/// <summary>The three states of a person's animation.</summary>
public enum AnimState
{
    Idle = 0,
    Run = 1,
    Sit = 2,
}
