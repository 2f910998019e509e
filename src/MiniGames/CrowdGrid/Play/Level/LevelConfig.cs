namespace Tambor.ZuzozArOvEdu;

/// <summary>The tutorial's record, and a loop of records that nothing reads.</summary>
public sealed class LevelConfig : Component
{
    public LevelInfo firstLevelInfo = new(1, "");

    public LevelInfo[] loopLevelInfos =
    [
        new(3, "Lv2_2"), new(4, "Lv2_3"), new(5, "Lv2_4"), new(6, "Lv2_5"), new(7, "Lv2_6"), new(8, "Lv2_7"), new(9, "Lv2_8"),
        new(10, "Lv2_9"),
    ];
}
