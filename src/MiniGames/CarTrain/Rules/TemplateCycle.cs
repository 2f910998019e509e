namespace Tambor.MenByCar;

/// <summary>
/// Which template a level plays, and its step budget: the first template once, then the second to the sixth in a cycle.
/// </summary>
public static class TemplateCycle
{
    public const int First = 1, Last = 6;

    /// <summary>The index after the last, which plays the second template again.</summary>
    const int Wrap = 7;

    /// <summary>
    /// A saved index as it is played: above the last, the second again; nothing saved, or an index of 0 or less, the first,
    /// since no template stands there and an empty board would win at once.
    /// </summary>
    public static int Read(int? saved) => saved switch
    {
        null or < First => First,
        >= Wrap => First + 1,
        _ => saved.Value,
    };

    public static int Next(int index) => Read(index + 1);

    /// <summary>The template that a shown level number plays, for a jump straight to a level.</summary>
    public static int ForLevel(int level) => level <= First ? First : 2 + (level - 2) % (Last - 1);

    /// <summary>The fewest steps that the template is known to be cleared in; the player is given two more.</summary>
    public static int MinSteps(int index) => index switch
    {
        1 => 5,
        _ when index % 5 == 0 => 38,
        _ when index % 5 == 1 => 42,
        _ when index % 5 == 2 => 34,
        _ => 35,
    };

    /// <summary>The steps that a level of this template gives.</summary>
    public static int Steps(int index) => MinSteps(index) + 2;
}
