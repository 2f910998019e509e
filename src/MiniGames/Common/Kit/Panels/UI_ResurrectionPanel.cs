namespace Tambor.Kit;

/// <summary>Offers a revive or a booster. It only raises the request: the game's manager obtains the reward.</summary>
public sealed class UI_ResurrectionPanel<TEvent, TAd>(
    LevelEvents<TEvent> events, IReadOnlyDictionary<TAd, Picture> typePairs, Badge badge = Badge.Video)
    : KitView(E_KitPanel.UI_ResurrectionPanel) where TEvent : struct, Enum where TAd : struct, Enum
{
    TAd adType;
    object?[] adCallBackArgs = [];

    static KitHub<TEvent> Events => KitHub<TEvent>.Instance;

    protected internal override Node Build() => Ui.Dialog("标题", "Keep playing?",
        Ui.Close("BtnClose"),
        Ui.Prize("Type_Group", typePairs[adType]),
        Ui.Text("txt_Desc", "描述"),
        Ui.Text("txt_DescEnglish", "", TextStyles.Small),
        Ui.Button("btn_LookAD", Icon.Play, "继续", Tone.Go, "Continue", badge));

    /// <summary>
    /// The arguments are the mode, the title, the description, the advert's reason and then the caller's own. The title
    /// and the description are each a text, or a pair of the text and its English line.
    /// </summary>
    protected internal override void OnShow(object?[] args)
    {
        object? title = "标题", desc = "描述";
        if (args is [_, var givenTitle, var givenDesc, TAd type, .. var rest])
            (title, desc, adType, adCallBackArgs) = (givenTitle, givenDesc, type, rest);

        RefreshTitle(Said(title, "Keep playing?"));
        (Node.Get<Label>("txt_Desc").Text, Node.Get<Label>("txt_DescEnglish").Text) = Said(desc, "");
        Node["Window/Type_Group/Icon"].Get<Image>().Picture = typePairs.GetValueOrDefault(adType);
    }

    /// <summary>Writes the title's two lines, unless they say this already.</summary>
    void RefreshTitle((string Text, string English) title)
    {
        var (top, english) = (Node.Get<Label>("Title"), Node["Window/Title/English"].Get<Label>());
        if ((top.Text, english.Text) != title) (top.Text, english.Text) = title;
    }

    static (string Text, string English) Said(object? given, string english) =>
        given is ValueTuple<string, string> pair ? pair : ($"{given}", english);

    protected override void OnEnable() =>
        Events.AddEventListener<TAd, object?[]>(events.OnADSuccess, (_, _) => Hide(), WhileEnabled);

    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "btn_LookAD":
                Events.EventTrigger(events.PlayAD, adType, adCallBackArgs);
                break;
            case "BtnClose":
                Events.EventTrigger(events.OnADFail, adType, adCallBackArgs);
                Hide();
                break;
        }
    }
}
