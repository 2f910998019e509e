namespace Tambor.MenByCar;

/// <summary>The booster that a panel's button asks for.</summary>
public enum ItemType
{
    Remove = 0,
    Revoke = 1,
    Null = 2,
}
