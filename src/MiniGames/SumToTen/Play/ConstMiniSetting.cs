namespace Tambor.TileNumberAdditionScene;

/// <summary>The names under which the game keeps its values.</summary>
static class ConstMiniSetting
{
    public const string NameSpace = "TileNumberAdditionScene";

    public const string MiniGame = "MiniGame_TileNumberAdditionScene";

    public const string FirstPlay = MiniGame + "/FirstPlay";

    public const string PlayerScore = MiniGame + "/PlayerScore";

    /// <summary>The level counter, raised by every win: a key of its own, apart from the game's other values.</summary>
    public const string LevelCount = "MiniGame_TileNumberAddition";
}
