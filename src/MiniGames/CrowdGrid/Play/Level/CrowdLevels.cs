namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The level list: level 2 plays the first template, and from level 3 on the rest loop, each harder than the last, one of
/// them with its people grey until they can move.
/// </summary>
static class CrowdLevels
{
    public static LevelDataConfig Config { get; } = new(
        [new(2, "Lv0_1")],
        [
            new(2, "Lv0_2"), new(3, "Lv2_1"), new(2, "Lv2_2"), new(3, "Lv2_3"), new(2, "Lv2_4"), new(3, "Lv2_5"),
            new(2, "Lv2_6", GameMode.Black), new(3, "Lv2_7"), new(2, "Lv2_8"), new(3, "Lv2_9"), new(2, "Lv2_10"),
        ],
        [new(3, "Lv2_10")],
        "第2关玩基础关卡，第3关起循环关卡；挑战关卡只作下一关的记录。");
}
