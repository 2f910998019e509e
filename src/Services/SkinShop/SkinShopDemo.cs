/*
 * Builds a row for each of four kinds of progress and keeps its readout in step with the number
 * that SkinShopManager stores. Clicks and purchases go through Change, which starts from the
 * stored number, and then Report, which writes both places.
 */
namespace Tambor.QuillonMiniGame;

/// <summary>A column of buttons that try out the skin shop with made-up progress. The game never opens it.</summary>
public sealed class SkinShopDemo(int coin, int level, int rankLevel, int dailySignDays) : Component
{
    const int CoinsPerClick = 100;

    readonly Dictionary<UnlockType, Label> readouts = [];

    public static Node Build(int coin = 0, int level = 0, int rankLevel = 0, int dailySignDays = 0) =>
        Ui.Column(nameof(SkinShopDemo), new SkinShopDemo(coin, level, rankLevel, dailySignDays));

    protected override void OnCreate()
    {
        MiniGameSolution.Instance.Init();
        // Comes before the counters, because each one reports its start value at once and the
        // manager can only unlock skins that it has loaded.
        SkinShopManager.Instance.InitSkinData();
        AddCounter("Coin", UnlockType.Coin, coin, CoinsPerClick);
        AddCounter("Level", UnlockType.Level, level);
        AddCounter("Rank", UnlockType.Ranking, rankLevel);
        AddCounter("SignDays", UnlockType.DailySign, dailySignDays);
        Node.Add(Ui.Button("ShowSkinShopBtn", "Shop")).OnClick(() => SkinShopManager.ShowSkinPanel(Canvas.DefaultOrder));
        // The price arrives as a boxed int and becomes a negative step: 300 coins and a price of
        // 200 leave 100.
        MiniGameEventManager.StartListening(MiniGameEvents.QuillonMiniGameBuy, price => Change(UnlockType.Coin, -(int)price));
        MiniGameEventManager.StartListening(
            MiniGameEvents.QuillonMiniGameUse, skin => MiniGameSolution.DebugLog($"{((SkinData)skin).name}皮肤被使用"));
    }

    void AddCounter(string name, UnlockType type, int start, int step = 1)
    {
        Node.Add(Ui.Row(
            Ui.Button($"Add{name}Btn", $"{name} +{step}", Tone.Blue).OnClick(() => Change(type, step)),
            Ui.Pill($"{name}Value", "").As(out var readout)));
        readouts[type] = readout.Get<Label>();
        Report(type, start);
    }

    void Change(UnlockType type, int by) => Report(type, SkinShopManager.GetUnlockTypeValue(type) + by);

    void Report(UnlockType type, int value)
    {
        // Storing can also unlock skins: level 4 raised by 1 earns a Level skin that needs 5.
        SkinShopManager.UpdateUnlockTypeValue(type, value);
        readouts[type].Text = $"{value}";
    }
}
