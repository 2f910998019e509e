namespace Tambor;

/// <summary>One row of the ranking. The first three places wear a medal instead of a number.</summary>
public sealed class RankGrid : Component
{
    static readonly string[] MedalNames = ["One", "Two", "Three"];

    public static Node Build(Color tint) => Ui.Card(nameof(RankGrid), Ui.ContentWidth, 112, new RankGrid(),
        Ui.Text("RankText", "", TextStyles.Body).Sized(100, 80).At(-296, 4),
        Medal(0), Medal(1), Medal(2),
        Ui.Text("ProvText", "", TextStyles.Body with { Align = Anchor.Left }).Sized(200, 80).At(-120, 4),
        Ui.Image("Passengers", Icon.People, 60).At(50, 4),
        Ui.Text("ScoreText", "", TextStyles.Body with { Size = 40, Align = Anchor.Right, Wrap = false }).Sized(240, 80)
            .At(212, 4))
        .Tinted(tint);

    public void UpdateGrid(int prov, int rank, int score)
    {
        Node.Get<Label>("ProvText").Text = RankManager.provinceStr[prov - 1];
        Node.Get<Label>("RankText").Text = $"{rank}";
        Node.Get<Label>("ScoreText").Text = $"{score}";
        Node["RankText"].Active = rank > MedalNames.Length;
        foreach (var (place, medal) in MedalNames.Index()) Node[medal].Active = rank == place + 1;
    }

    /// <summary>A row for a place that is not known. Nothing in the game calls it.</summary>
    public void UpdateGrid()
    {
        Node.Get<Label>("ProvText").Text = "未知";
        Node.Get<Label>("RankText").Text = "";
        Node.Get<Label>("ScoreText").Text = "";
        Node["RankText"].Active = true;
        foreach (var medal in MedalNames) Node[medal].Active = false;
    }

    static Node Medal(int place) => Ui.Image(MedalNames[place], Podium.Medals[place], 100).At(-296, 4);
}
