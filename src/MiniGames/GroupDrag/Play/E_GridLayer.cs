namespace Tambor.ClickByCarScene;

/// <summary>Which occupants the pointer's ray sees beside the cells.</summary>
public enum E_GridLayer
{
    None,
    Any,
    People,
    Vehicle,
}
