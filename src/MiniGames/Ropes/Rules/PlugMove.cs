namespace Tambor.MiniGame_EasyRope;

/// <summary>One move of a plug: the rope whose plug is lifted, and the socket that it is sent to.</summary>
public readonly record struct PlugMove(int Rope, int Socket)
{
    public override string ToString() => $"rope {Rope} to socket {Socket}";
}
