namespace Tambor.RunnerM;

/// <summary>A pair of gates across the track at <paramref name="Z"/>, one on each side.</summary>
public sealed record GateRow(float Z, CrowdGate Left, CrowdGate Right)
{
    public CrowdGate Side(bool right) => right ? Right : Left;
}
