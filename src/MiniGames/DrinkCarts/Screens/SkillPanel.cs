/*
 * Shows one dialog for four skills, refilled by ShowSkill, which also keeps the skill's index and
 * whether the offer stands between the player and a loss. UseSkill reads that index when the video
 * action runs and passes the work to the cart or order manager. Close reads the loss flag instead,
 * so ShowSkill has to set both on each opening.
 */
using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>Offers one skill for a video; opened by the loss check, closing it ends the level.</summary>
public sealed class SkillPanel : SkillPanelComponents
{
    /// <summary>
    /// Entry n of this table, englishStrs, infoStrs, infoEnglish and skillSprites describes one
    /// skill, so they keep one order, shared with the switch in UseSkill.
    /// </summary>
    static readonly string[] titleStrs = ["刷新", "消除", "清空", "复活"];
    static readonly string[] englishStrs = ["Recolour", "Fill boxes", "Clear queue", "Revive"];
    static readonly string[] infoStrs = ["使所有饮料罐颜色刷新", "自动消除场上所有打包箱子", "清空等候区所有推车", "解锁一个收银台并复活"];
    static readonly string[] infoEnglish =
        ["Every cart takes a new colour", "Every open box is filled at once", "The waiting carts are swept away", "A third till opens, and play goes on"];
    static readonly string[] btnStrs = ["使用", "复活"];
    static readonly Picture[] skillSprites = [Icon.Shuffle, Icon.Box, Icon.Trash, Icon.Heart];

    int skillIndex;
    bool isEnd;

    public static SkillPanel Panel => Qem.UIManager.GetPanel<SkillPanel>();

    public int SkillIndex => skillIndex;

    public bool IsEnd => isEnd;

    public static Node Build() => Ui.Dialog("刷新", "Recolour", new SkillPanel(),
            Ui.Close("BtnClose").OnClick(() => Panel.Close()),
            Ui.Prize("SkillIcon", Icon.Shuffle),
            Ui.Message(infoStrs[0], infoEnglish[0]).Named("SkillInfoText"),
            Ui.Button("SkillBtn", Icon.Play, btnStrs[0], Tone.Go, "Use", Badge.Video).OnClick(() => Panel.UseSkill()))
        .Named("SkillPanel").Hidden();

    public void ShowSkill(int index, bool isEnd)
    {
        Show();
        skillIndex = index;
        MiniUi.FillOffer(Node, titleStrs[index], englishStrs[index], skillSprites[index], infoStrs[index], infoEnglish[index],
            prizeName: "SkillIcon", messageName: "SkillInfoText");
        // Index 3, the revive, takes btnStrs[1]; 0 to 2 share btnStrs[0].
        SkillTextText.Text = btnStrs[index == 3 ? 1 : 0];
        SkillBtnImg.Search("English")!.Get<Label>().Text = index == 3 ? "Revive" : "Use";
        this.isEnd = isEnd;
    }

    void Close()
    {
        Hide();
        // The sound plays only when the offer followed a loss check and ShowLoss returns true.
        if (!isEnd || !CartResults.Instance.ShowLoss()) return;
        CartSounds.Play(CartSounds.Lose);
    }

    void UseSkill() => YLPXCSDK.Instance.InvokeVideoAction(() =>
    {
        var orders = OrderManager.Instance;
        // Tested when the action runs, not at the press, so a panel closed or a round ended
        // meanwhile gets no skill.
        if (!IsShowIng || LevelManager.Instance.Round.IsOver) return;
        Hide();
        orders.IsSkill = true;
        switch (skillIndex)
        {
            case 0: CartManager.Instance.SkillChangeColor(); break;
            case 1: orders.SkillCompleteOrder(); break;
            case 2: orders.SkillCartOrder(); break;
            case 3:
                // Reviving takes back the IsSkill set above before the till opens; the other three
                // leave it on.
                orders.IsSkill = false;
                orders.UnlockCashier();
                break;
            default: throw new ArgumentOutOfRangeException(nameof(skillIndex));
        }
    });
}
