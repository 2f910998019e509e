namespace Tambor;

/// <summary>The main canvas's layers, lowest first.</summary>
public enum E_UITrans
{
    Bot,
    Min,
    Top,
    System,
}
