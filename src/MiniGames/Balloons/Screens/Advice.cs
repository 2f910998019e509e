namespace Tambor.QQXC;

/// <summary>What the hint under the board says.</summary>
enum Advice
{
    HowToPlay,

    /// <summary>The balloons are gone, but the field is not clear yet.</summary>
    LaunchTheRest,

    /// <summary>The needles hold each other up for good.</summary>
    Restart,
}
