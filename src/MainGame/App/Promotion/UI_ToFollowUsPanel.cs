/*
 * Builds a dialog of two numbered steps under a heart picture, with no award box; closing is left
 * to the base class.
 */
namespace Tambor;

/// <summary>Asks the player to follow the game's maker.</summary>
public sealed class UI_ToFollowUsPanel : PromotionPanel
{
    protected override Node Build() => Ui.Dialog("关注我们", "Follow us",
        Ui.Prize("Picture", Icon.Heart, 220),
        Step(1, Icon.Search, "搜索「缤纷车站」", "Search for Tambor"),
        Step(2, Icon.Bell, "点击关注，新关卡抢先知道", "Follow to hear of new levels first"),
        Ui.Close(CloseButton)).Toned(Tone.Pink);
}
