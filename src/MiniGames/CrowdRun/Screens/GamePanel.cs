namespace Tambor.RunnerM;

/// <summary>The panel during a run, whose banner names the saved level each time it shows.</summary>
public sealed class GamePanel(Label banner) : Component
{
    public Label levelText => banner;
}
