namespace Tambor.MenByCar;

/// <summary>The close buttons of the game's own panels.</summary>
public static class CloseButtonOnclick
{
    public static void ClosePanel() => UIManager.Instance.UpdateUI(UIMessageType.Close);

    /// <summary>Declining more steps or more time ends the level as lost.</summary>
    public static void CloseExtendTimePanel() => UIManager.Instance.UpdateUI(UIMessageType.Failure);
}
