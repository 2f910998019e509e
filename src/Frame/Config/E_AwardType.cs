namespace Tambor;

/// <summary>The kinds of collectible.</summary>
public enum E_AwardType
{
    Car,
    House,
}
