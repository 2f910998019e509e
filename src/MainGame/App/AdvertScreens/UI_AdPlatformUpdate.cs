/*
 * Fills the prompt from the two arguments it is shown with, the login data and an action, and then
 * offers two ways out. The update button calls for the update and asks the game to quit, without
 * running the action. The close button, active only when the update type is 1, hides the view and
 * then runs it.
 */
using System.Text.Json.Nodes;

namespace Tambor;

/// <summary>The update prompt, given the login's data and the way on without updating. A forced one cannot be closed.</summary>
public sealed class UI_AdPlatformUpdate : IView
{
    const int OptionalUpdate = 1;

    Action? updateCallback;

    protected override Node Build() => Ui.Dialog("发现新版本", "Update available",
        Ui.Prize("Picture", Icon.Download, 200),
        Ui.Well("Notes", Ui.ContentWidth, 300, Ui.Text("tip", "", TextStyles.Body with { Size = 42 }).Sized(680, 260)),
        Ui.Button("BtnSure", Icon.Download, "立即更新", Tone.Go, "Update now"),
        Ui.Close("Btnclose"));

    protected override void OnAwake() => Log.Info("-进入更新界面--UI_AdPlatformUpdate--");

    protected override void OnShow(object?[] args)
    {
        // Other arguments, a null in either place among them, leave the text, the close button and
        // the action as they were.
        if (args is not [JsonNode data, Action goOn, ..]) return;
        Log.Info($"更新界面--data={JsonText.Write(data)}");
        updateCallback = goOn;
        Root.Get<Label>("tip").Text = data.Text("update_msg") ?? "";
        Control("Btnclose").Active = data.Int("update_type") == OptionalUpdate;
    }

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnSure")
        {
            AndroidAdMono.UpdateGame();
            Runtime.Current.RequestQuit();
            return;
        }

        Log.Info("隐藏更新界面");
        UIManager.HideView(E_UIPanel.UI_AdPlatformUpdate);
        updateCallback?.Invoke();
    }
}
