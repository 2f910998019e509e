using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>The level's banner at the top of the screen, from the saved level, each time it shows.</summary>
public sealed class LevelBanner(Label text) : Component
{
    public static Node Pill(string name)
    {
        var pill = MiniUi.LevelPill(name);
        return pill.With(new LevelBanner(pill.Get<Label>()));
    }

    protected override void OnEnable() => text.Text = RCMG.Instance.Banner;
}
