namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The levels, in order, from two ropes to six and from one move to seven. Each is a scramble of plug moves from the
/// untangled ropes; a level past the list plays the last. The first has no step budget, so that a new player can try freely.
/// </summary>
public static class RopeTemplates
{
    public static IReadOnlyList<RopeTemplate> All { get; } =
    [
        // One rope laid over the other.
        new(2, 3, [0, 1], [new(0, 2)], Slack: null),

        // The outer rope over both, then the last rope back over the middle one: undone from the top down.
        new(3, 4, [0, 1, 2], [new(0, 3), new(2, 0)], Slack: 2),

        new(3, 4, [1, 2, 3], [new(2, 0), new(0, 3), new(1, 1)], Slack: 2),

        new(4, 5, [0, 1, 2, 3], [new(3, 4), new(0, 3), new(2, 0), new(3, 2)], Slack: 2),

        new(4, 5, [0, 1, 2, 3], [new(1, 4), new(2, 1), new(0, 2), new(3, 0)], Slack: 2),

        new(5, 6, [0, 1, 2, 3, 4], [new(4, 5), new(1, 4), new(0, 1), new(3, 0), new(4, 3)], Slack: 2),

        new(5, 6, [0, 1, 2, 3, 4], [new(3, 5), new(1, 3), new(2, 1), new(4, 2), new(0, 4)], Slack: 2),

        new(6, 7, [0, 1, 2, 3, 4, 5], [new(5, 6), new(3, 5), new(4, 3), new(1, 4), new(2, 1), new(5, 2)], Slack: 1),

        new(6, 7, [0, 1, 2, 3, 4, 5], [new(2, 6), new(5, 2), new(3, 5), new(5, 3), new(1, 2), new(2, 1), new(1, 6)], Slack: 1),

        new(6, 8, [0, 1, 2, 3, 4, 5],
            [new(4, 7), new(2, 6), new(5, 4), new(0, 2), new(4, 0), new(3, 5), new(5, 3), new(2, 7)], Slack: 1),
    ];

    /// <summary>The template of a level number; numbers past the list play the last, and any below the first play the first.</summary>
    public static RopeTemplate Of(int level) => All[Math.Clamp(level, 1, All.Count) - 1];
}
