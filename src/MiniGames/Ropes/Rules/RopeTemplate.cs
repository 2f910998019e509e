namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// A level as it is authored: how many ropes and sockets, the sockets of the plugs when no rope crosses another, and the
/// scramble, the plug moves that tangle them from there. The level builder plays the scramble on the rope solver and keeps
/// the links where they end up; <see cref="Slack"/> is how many steps the budget allows over the fewest that untangle it,
/// and a level with no budget has none.
/// </summary>
public sealed record RopeTemplate(int Ropes, int Sockets, int[] Home, PlugMove[] Scramble, int? Slack)
{
    public RopeTable Table => new(Ropes, Sockets);

    public Tangle Untangled => Tangle.Untangled(Sockets, Home);

    /// <summary>The crossings as the scramble leaves them; a move that the crossings refuse is an authoring fault.</summary>
    public Tangle Tangled
    {
        get
        {
            var tangle = Untangled;
            foreach (var move in Scramble)
            {
                tangle = tangle.After(move) ?? throw new InvalidOperationException($"The scramble cannot play {move}.");
            }

            return tangle;
        }
    }
}
