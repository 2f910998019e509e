namespace Tambor.DOZI;

/// <summary>What a crossing joins: four roads, two at a corner, or three.</summary>
public enum IntersectionType
{
    X_Type = 0,
    L_Type = 1,
    T_Type = 2,
}
