/*
 * Serves several offers with one dialog. OnShow unpacks the offer into fields, RefreshDesc turns
 * the booster and window type into title, text and picture, and OnClick later runs the stored
 * action that fits the button. The picture set in Build is only a start, since RefreshDesc
 * replaces it at each show.
 */
using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>Offers a booster or a revive for a video. It only runs the actions it is given; the level does the rest.</summary>
public sealed class UI_ResurrectionPanel(IReadOnlyDictionary<E_ADFunc, Picture> typePairs) : KitView(E_KitPanel.UI_ResurrectionPanel)
{
    E_ADFunc rewardADType;
    Action? callBackSucceed, callBackFail;
    /// <summary>
    /// LevelMgr.Revival selects the revive wording for the car-filling and VIP offers; the parking
    /// spot and the re-sort read the same whatever it holds.
    /// </summary>
    int panelType;

    protected internal override Node Build() => Ui.Dialog("复活", "Keep playing?",
        Ui.Close("BtnClose"),
        Ui.Prize("Type_Group", typePairs[E_ADFunc.UnLockCarWaitSpawnPoint]),
        Ui.Message("描述", "").Named("txt_Desc"),
        Ui.Button("btn_LookAD", Icon.Play, "观看广告", Tone.Go, "Watch a video", Badge.Video));

    /// <summary>The arguments are the booster, the accept and refuse actions, and the window type.</summary>
    protected internal override void OnShow(object?[] args)
    {
        // The first four arguments must match in type and order, and a null action fails the
        // match; the fields then keep their earlier values, which RefreshDesc paints again.
        if (args is [E_ADFunc type, Action succeed, Action fail, int window, ..])
            (rewardADType, callBackSucceed, callBackFail, panelType) = (type, succeed, fail, window);
        RefreshDesc();
    }

    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            // Accepting runs its action and hides nothing here, whereas closing runs the refusal
            // first and then hides the panel.
            case "btn_LookAD":
                callBackSucceed?.Invoke();
                break;
            case "BtnClose":
                callBackFail?.Invoke();
                Hide();
                break;
        }
    }

    void RefreshDesc()
    {
        // Arms are tried from the top, so each Revival arm must stand above the general one for
        // its booster: ClearCarInAllWaitSpawnPoint with Revival gives "Revive", with another
        // window type "Fill cars".
        var (title, english, desc, descEnglish) = (rewardADType, panelType) switch
        {
            (E_ADFunc.UnLockCarWaitSpawnPoint, _) => ("复活", "Revive", "观看广告复活\n并解锁一个停泊车位", "Watch a video to play on, and open one more parking spot"),
            (E_ADFunc.ClearCarInAllWaitSpawnPoint, LevelMgr.Revival) => ("复活", "Revive", "观看广告复活\n并让小人直接坐上停泊区的汽车", "Watch a video to play on, and fill the parked cars from the queues"),
            (E_ADFunc.ClearCarInAllWaitSpawnPoint, _) => ("消除", "Fill cars", "让小人直接坐上停泊区的汽车", "The parked cars fill up from the queues"),
            (E_ADFunc.RefreshPeopleGroup, _) => ("排序", "Re-sort", "把等待区域的小人根据颜色一起重新归类排序。", "The queues are sorted by colour, the ones the cars need first."),
            (E_ADFunc.VIP, LevelMgr.Revival) => ("复活", "Revive", "观看广告复活\n场地将开出一辆VIP车,小人可直接上车。", "Watch a video to play on: a VIP car takes everyone waiting."),
            _ => ("消除", "VIP car", "场地将开出一辆VIP车,小人可直接上车。", "A VIP car drives by and takes everyone waiting."),
        };
        var heading = Node.Search("Title")!;
        heading.Get<Label>().Text = title;
        // The title's English line may be absent and is then skipped; the title and description
        // nodes must exist.
        if (heading.Search("English") is { } line) line.Get<Label>().Text = english;
        var text = Node.Search("txt_Desc")!;
        text.Get<Label>("Caption").Text = desc;
        text.Get<Label>("English").Text = descEnglish;
        // The lookup throws on a missing key, so typePairs needs a picture for each booster
        // offered.
        Node["Window/Type_Group/Icon"].Get<Image>().Picture = typePairs[rewardADType];
    }
}
