using Tambor.MiniGame_EasyRope;

namespace Tambor.Dev;

/// <summary>
/// Makes a level from its template: the ropes hang untangled until they are still, the scramble is played on them plug by
/// plug, and they settle again; the links are kept where they end. The budget is the fewest moves that untangle the
/// result, as the search finds them, and the template's slack.
/// </summary>
public static class TangleBuilder
{
    public const float SettleSeconds = 3;
    const float BetweenMoves = 0.6f;

    public static RopeLevel Build(RopeTemplate template)
    {
        var solution = TangleSearch.Solve(template.Tangled)
            ?? throw new InvalidOperationException("The scramble leaves a tangle that no moves undo.");
        var rig = new RopeRig(template.Table, template.Home);
        rig.Run(SettleSeconds);
        foreach (var move in template.Scramble) rig.Play(move, BetweenMoves);
        rig.Run(SettleSeconds);
        var budget = template.Slack is { } slack ? solution.Count + slack : Steps.Unlimited;
        return new RopeLevel(template, budget, rig.Poses());
    }
}
