namespace Tambor.CZPK;

/// <summary>What a gate does to the planks that pass through it.</summary>
public enum ComputeType
{
    Add = 0,
    Subtract = 1,
    Multiply = 2,
    Division = 3,
}
