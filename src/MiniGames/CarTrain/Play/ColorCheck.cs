namespace Tambor.MenByCar;

/// <summary>The colour of a car or a person, told by the name of the material that it wears.</summary>
public sealed class ColorCheck(string materialName) : Component
{
    /// <summary>The colour id: 1 purple, 2 blue, 3 pink, 4 green, 5 yellow, 6 red; 0 for a material of no colour.</summary>
    public int a { get; private set; }

    public string currentItemMaterial => materialName;

    public void Check() => a = ColorIds.FromMaterial(materialName, a);

    protected override void OnCreate() => Check();
}
