namespace Tambor.RunnerM;

/// <summary>One gate of a pair: its picture's name is its operation and its text the number.</summary>
public sealed class Arithmetiser(Label expressionText, Node picture) : Component
{
    public Label _expressionText => expressionText;

    /// <summary>Named after the operation that it pictures.</summary>
    public Node image => picture;

    public string Expression { get; private set; } = "";

    public int Number { get; private set; }

    protected override void OnCreate() => Initialize();

    public void Initialize()
    {
        Expression = picture.Name;
        Number = int.Parse(expressionText.Text, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The crowd's count after this gate, as the rules count it; a gate of no known operation leaves it.</summary>
    public int Calculate(int n)
    {
        if (GateMath.Calculate(Expression, Number, n) is null) Log.Error("Expression is not valid");
        return GateChoices.Through(new CrowdGate(Expression, Number), n);
    }
}
