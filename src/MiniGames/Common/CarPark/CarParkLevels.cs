namespace Tambor.MiniGames;

/// <summary>A car-park game's levels, played in order and then round again. A level is won when its last car has gone.</summary>
public abstract class CarParkLevels<TSelf>(IReadOnlyList<Func<Node>> templates) : LevelStage<TSelf>
    where TSelf : CarParkLevels<TSelf>
{
    const string Numerals = "一二三四五";

    /// <summary>The cars that are still in the car park.</summary>
    protected abstract IReadOnlyList<ParkedCar> Cars { get; }

    /// <summary>Collects the new level's cars, and resets the screens and the level's limit.</summary>
    protected abstract void LevelInit();

    protected sealed override void BuildLevel(int level)
    {
        var index = LevelCycle.InTurn(level, TemplateCount);
        Replace(TemplateOf(level, index));
        Log.Info($"第{Numerals[index]}关加载成功！");
        LevelInit();
    }

    /// <summary>
    /// The template of a level, at its place in turn. A game that checks its levels' data throws its refusal here, before
    /// anything of the level is built.
    /// </summary>
    protected virtual Func<Node> TemplateOf(int level, int index) => templates[index];

    /// <summary>How many templates the levels go round; a game that reads them as a level is built says so here.</summary>
    protected virtual int TemplateCount => templates.Count;

    protected override void OnFrame()
    {
        if (CurrentLevel is not null && Cars.Count == 0) Win();
    }
}
