/*
 * Holds compile-time constants alone, with no state or logic, so code that uses one has its value
 * built in.
 */
namespace Tambor.DOZI;

/// <summary>Names and indexes that the game's parts agree on; several are kept though nothing reads them.</summary>
public static class NameCode
{
    public const int AudioClip_Click = 0;
    public const int AudioClip_Hit = 1;
    public const string BGVolume = "BG_Volume";
    public const string FSXVolume = "FSX_Volume";
    public const string VIBRATOR = "VibratorEnable";
    public const string Pool_CarName = "Car";
    public const string UIName_Success = "Success";
    public const string UIName_Fail = "Fail";
    public const string UIName_IncreaseDifficulty = "IncreaseDifficulty";
    public const string UIName_Set_NoRest = "UIName_Set_NoRest";
    public const string UIName_Set_Rest = "UIName_Set_Rest";
    /// <summary>
    /// Read through CarMove.Tag, which a crossing compares with a hit node's tag to recognise a car
    /// blocking a U-turn.
    /// </summary>
    public const string TAG_Car = "CarTag";
    /// <summary>
    /// The cars' casts select by GameData's numbered layers, not by this name.
    /// </summary>
    public const string LAY_Car = "Car";
    public const string LAY_SpecialLayer = "SpecialLayer";
    public const string DATA_03_ = "DATA_LEVEL_03_02";
}
