namespace Tambor;

/// <summary>Short messages that pop up, rise and shrink away. It is never hidden: it is only their parent.</summary>
public sealed class UI_TipPanel : IView
{
    const string LastSpotTip = "目前就一个车位啦";

    /// <summary>Two tips that both say no bay is free: the newer takes the older's place, so that one says it at a time.</summary>
    static readonly string[] NoFreeBay = ["目前车位已满", "暂时没有车位空出"];
    const float LastSpotQuietSeconds = 60;
    const float PopSeconds = 0.2f, RiseSeconds = 0.1f, StaySeconds = 1;
    const float Height = 200, Spacing = 110;

    static readonly Template Cell = new(nameof(Item_Tip), Item_Tip.Build);

    readonly List<Item_Tip> items = [];
    bool isSpecialTip;

    Scope Quiet => field ??= new Scope(Root);

    protected override Node Build() => Ui.Screen("Tips");

    protected override void OnAwake() => EventMgr.Instance.AddEventListener(E_Event.LevelInitOver, AllowSpecialTip, Root);

    protected override void OnShow(object?[] args)
    {
        var message = args[0]?.ToString() ?? "";
        if (message == LastSpotTip)
        {
            if (isSpecialTip) return;
            isSpecialTip = true;
            Quiet.After(LastSpotQuietSeconds, AllowSpecialTip);
        }

        if (args is [_, true] && IsShowing(message)) return;
        if (NoFreeBay.Contains(message)) WithdrawNoFreeBay();
        for (var k = 1; k <= items.Count; k++) items[^k].RiseTo(Height + Spacing * k, RiseSeconds);
        Float(message);
    }

    bool IsShowing(string message)
    {
        foreach (var tip in items)
        {
            if (tip.Text == message) return true;
        }

        return false;
    }

    /// <summary>Withdraws, oldest first, the tips that say no bay is free.</summary>
    void WithdrawNoFreeBay()
    {
        for (var i = 0; i < items.Count;)
        {
            if (NoFreeBay.Contains(items[i].Text)) Withdraw(items[i]);
            else i++;
        }
    }

    void AllowSpecialTip()
    {
        isSpecialTip = false;
        Quiet.Reset();
    }

    void Float(string message)
    {
        var cell = PoolMgr.Instance.GetObj(Cell, Root).At(0, 0).Scaled(0);
        var tip = cell.Get<Item_Tip>();
        tip.Text = message;
        items.Add(tip);
        cell.Sequence()
            .Append(cell.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .Call(() => tip.RiseTo(Height, RiseSeconds))
            .Interval(RiseSeconds + StaySeconds)
            .Append(cell.ScaleTo(0, PopSeconds))
            .OnComplete(() => Drop(tip));
    }

    /// <summary>Shrinks a tip away before its time.</summary>
    void Withdraw(Item_Tip tip)
    {
        tip.Node.KillTweens();
        items.Remove(tip);
        tip.Node.ScaleTo(0, PopSeconds).OnComplete(() => PoolMgr.Instance.PushObj(tip.Node));
    }

    void Drop(Item_Tip tip)
    {
        items.Remove(tip);
        PoolMgr.Instance.PushObj(tip.Node);
    }
}
