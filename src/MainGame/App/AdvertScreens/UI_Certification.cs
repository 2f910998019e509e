using System.Text.Json.Nodes;

namespace Tambor;

/// <summary>The real-name form, shown with the action that follows a successful check. The game never opens it.</summary>
public sealed class UI_Certification : IView
{
    const string NoAnswer = "认证失败，请稍后再试";
    const int IdLength = 18;

    Action? gameCallback;

    protected override Node Build() => Ui.Dialog("实名认证", "Verify your identity",
        Ui.Image("Picture", Icon.IdCard, 200),
        Ui.Message("请填写真实的姓名和身份证号", "Enter your real name and ID number"),
        Ui.Field("name", "姓名  Name"),
        Ui.Field("id", "身份证号  ID number", limit: IdLength),
        Ui.Button("BtnSure", Icon.Check, "提交", Tone.Go, "Submit"));

    protected override void OnAwake() => Log.Info("-进入实名认证界面--UI_Certification--");

    protected override void OnShow(object?[] args)
    {
        if (args is [Action next, ..]) gameCallback = next;
    }

    protected override void OnClick(Node clicked) =>
        AdPlatform.Inst.SetIdCardAsync(Root.Get<InputField>("name").Text, Root.Get<InputField>("id").Text, OnAnswer);

    // Neither the answer nor its message is logged: both may repeat the name and the number.
    void OnAnswer(JsonNode? answer)
    {
        Log.Info("-实名认证返回--data--");

        // The form was sent twice, and the first answer has already let the player in.
        if (!IsShown) return;
        var data = answer.Member("data");
        if (data.Int("can_entry_game") == 1)
        {
            Log.Info("已完成实名认证----进入游戏");
            UIManager.HideView(E_UIPanel.UI_Certification);
            gameCallback?.Invoke();
            return;
        }

        var wasChecked = data.Member("can_entry_game") is not null;
        if (wasChecked) Log.Info("----还未完成实名认证");
        Log.Info("实名认证失败：");
        var message = (wasChecked ? data : answer).Text("msg");
        UIToolkit.ShowTip(string.IsNullOrEmpty(message) ? NoAnswer : JsonText.Unescape(message), onlyTip: false, E_UITrans.Bot);
    }
}
