namespace Tambor.ZuzozArOvEdu;

/// <summary>The kinds of short-lived object in the effect pool. The game asks for the seat burst and the refusal puff.</summary>
public enum StackObjectType
{
    Null = 0,
    People = 1,
    Bus = 2,
    Emjoy = 3,
    Effect_Belin = 4,
    EffectTrail = 5,
}
