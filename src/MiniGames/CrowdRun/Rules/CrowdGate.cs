namespace Tambor.RunnerM;

/// <summary>One gate of a pair: its operation, as its picture is named, and the whole number written on it.</summary>
public sealed record CrowdGate(string Expression, int Number)
{
    public int? Calculate(int n) => GateMath.Calculate(Expression, Number, n);
}
