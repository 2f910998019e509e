namespace Tambor.MiniGame_FlowerClear;

/// <summary>A move: a flower of the kind is picked from the heap, and then so many seconds go by.</summary>
readonly record struct FlowerPick(int Kind, float Wait)
{
    public override string ToString() => $"kind {Kind}, then {Wait:0.00} s";
}
