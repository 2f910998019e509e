namespace Tambor.TurtlesTouch;

/// <summary>
/// The lucky value of a colour material, by its name. The board tells a lucky turtle by its colour's place in the list of
/// materials, which is the same value; nothing calls these, nor the two draws below.
/// </summary>
public sealed class ColorSelect : SceneSingleton<ColorSelect>
{
    /// <summary>The value of the last material looked up; an unknown name leaves it as it was.</summary>
    public int currentColorValue { get; private set; }

    public int CurrentMaterialValue(string name)
    {
        if (TurtleColors.CurrentMaterialValue(name) is { } value) currentColorValue = value;
        else Log.Error("当前材质的 string 有问题");
        return currentColorValue;
    }

    public static int RandomSelectColor() => TurtleColors.Draw(Rng.Shared);

    public static int RandomPackageSelectColor() => Rng.Shared.Range(0, TurtleArt.Bags.Count);
}
