namespace Tambor.YLPXC;

/// <summary>One order of a level: its number among the orders taken since the level began, and the colour it needs.</summary>
public record struct OrderStruct(int id, ColorEnum type)
{
    /// <summary>False when made; nothing in the rules reads it.</summary>
    public bool isComplate { get; private set; }

    public void SetComplate(bool isComplate) => this.isComplate = isComplate;
}
