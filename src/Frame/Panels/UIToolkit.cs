namespace Tambor;

/// <summary>The panel openings that level play needs.</summary>
public static class UIToolkit
{
    /// <summary>The last argument of the offer panel when it offers a way to go on with a lost level.</summary>
    public const int ReviveOffer = 0;

    /// <summary>The last argument of the offer panel when the player asked for a booster.</summary>
    public const int BoosterOffer = 1;

    public static void OpenResurrectionPanel(E_RewardAd type, Action? succeed, Action? fail) =>
        UIManager.ShowView(E_UIPanel.UI_ResurrectionPanel, E_UITrans.Bot, type, succeed, fail, ReviveOffer);

    public static void OpenToolUsedPanel(E_RewardAd type, Action? succeed, Action? fail) =>
        UIManager.ShowView(E_UIPanel.UI_ResurrectionPanel, E_UITrans.Bot, type, succeed, fail, BoosterOffer);

    public static void ShowTip(string text, bool onlyTip = false, E_UITrans uITrans = E_UITrans.Top) =>
        UIManager.ShowView(E_UIPanel.UI_TipPanel, uITrans, text, onlyTip);

    /// <summary>Lets the player pick a vehicle. A change of game state, or the end of the owner, calls the choice off.</summary>
    public static void OpenSeclectCarMaskPanel<T>(Action<T> succeed, Owner? owner = null)
    {
        var choosing = (owner?.Life ?? Runtime.Current.Life).Child();
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, _ => choosing.End(), choosing);
        EventMgr.Instance.AddEventListener<T>(E_Event.Item_ClickCallBack, Event_ClickCallBack, choosing);
        UIManager.ShowView(E_UIPanel.UI_SelectCarMaskPanel, E_UITrans.Min);
        choosing.OnEnd(() => UIManager.HideView(E_UIPanel.UI_SelectCarMaskPanel));

        void Event_ClickCallBack(T vehicle)
        {
            choosing.End();
            succeed(vehicle);
        }
    }
}
