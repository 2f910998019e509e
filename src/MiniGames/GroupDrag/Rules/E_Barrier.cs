namespace Tambor.ClickByCarScene;

/// <summary>The kinds of obstacle.</summary>
public enum E_Barrier
{
    WaterPool,
    Bonsai,
}
