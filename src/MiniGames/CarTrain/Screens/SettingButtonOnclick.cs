namespace Tambor.MenByCar;

/// <summary>The ⚙ button in the corner.</summary>
public static class SettingButtonOnclick
{
    public static void SettingPanel() => UIManager.Instance.UpdateUI(UIMessageType.Setting);
}
