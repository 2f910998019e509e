namespace Tambor.QuillonMiniGame;

/// <summary>The window of the tips: a new one appears at the start position and pushes the older ones up.</summary>
public sealed class TipPanel : Component
{
    const int Order = 2000;

    readonly List<TipPopUI> pool = [];

    public static Node Build() => new("MiniGameTipPanel", new Canvas(Order), new TipPanel());

    public void ShowTip(string text, string english = "")
    {
        Node.Active = true;
        foreach (var older in pool)
        {
            if (older.Node.Active) older.UpdatePos();
        }

        GetPopTipFromPool(text, english).Show(text, english);
    }

    /// <summary>The last tip that has gone, or a new one.</summary>
    TipPopUI GetPopTipFromPool(string text, string english)
    {
        var tip = pool.FindLast(static tip => !tip.Node.Active);
        if (tip is null) pool.Add(tip = Node.Add(Ui.Toast(text, english).Named("TipPop")).Add(new TipPopUI()));
        return tip;
    }
}
