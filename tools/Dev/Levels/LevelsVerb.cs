/*
 * Prints a table of level statistics, one row a level, and in build mode creates and saves those
 * levels too. Run turns the action word into a function from id to level, and Measure plays
 * whatever level that function returns. Write therefore saves a level's file before its row is
 * measured.
 */
using System.Globalization;

namespace Tambor.Dev.Levels;

/// <summary>Builds the main game's levels from their recipes, or measures those that it ships with.</summary>
sealed class LevelsVerb : IVerb
{
    const int Games = 1000;
    const string ContentFolder = "src/MainGame/Level/Content";

    public string Usage => "levels build|measure [LEVEL]";

    public string Purpose => "write the main game's levels from their recipes, or print how often each is won";

    public bool Run(Arguments arguments)
    {
        var action = arguments.Word("build or measure");
        // Levels count from 1 on the command line and from 0 in code, so "3" becomes id 2; null
        // stands for the whole built-in set.
        var only = arguments.OptionalWord() is { } number ? int.Parse(number, CultureInfo.InvariantCulture) - 1 : (int?)null;
        arguments.End();
        Func<int, SO_MainLevelInfo> source = action switch
        {
            "build" => Write,
            "measure" => id => SO_MainLevelData.Load()[id],
            _ => throw new UsageException($"\"{action}\" is neither build nor measure."),
        };

        Console.WriteLine("level vehicles hidden garages belt seats colours free  random careful");
        var ids = only is { } id ? [id] : Enumerable.Range(0, SO_MainLevelData.BuiltInCount);
        // Levels are worked on in parallel, yet AsOrdered keeps the rows in id order. Nothing runs
        // until the loop below enumerates the query.
        var lines = ids.AsParallel().AsOrdered()
            .Select(id => Measure(id, source(id)));
        foreach (var line in lines) Console.WriteLine(line);
        return true;
    }

    static SO_MainLevelInfo Write(int id)
    {
        var level = Campaign.Build(id);
        File.WriteAllText(Path.Combine(Repository.Root(ContentFolder), ContentFolder, SO_MainLevelData.FileName(id)), LevelFile.Text(level));
        return level;
    }

    static string Measure(int id, SO_MainLevelInfo level)
    {
        // Dealing draws from a run's dice, so the run is opened before the playouts. Its seed
        // depends on the id alone, not on which thread takes the level.
        using var run = new Runtime(new RuntimeOptions { Seed = -id });
        var (puzzle, board) = (new Puzzle(level), level.level);
        var pieces = puzzle.Vehicles;
        var garages = board.containers.Count(home => home.kind == E_CollectTool.CheKu);
        var colours = pieces.DistinctBy(piece => piece.Colour).Count();
        // One win in 1000 random games moves that figure by 0.1 points; one in the 200 careful
        // games moves the other by 0.5.
        return $"{id + 1,5} {pieces.Count,8} {pieces.Count(piece => piece.IsHidden),6}"
            + $" {garages,7} {pieces.Count(piece => piece.Place is null),4}"
            + $" {puzzle.Seats,5} {colours,7} {pieces.Count(piece => piece.Layer == 0),4}"
            + $" {100 * Playout.RandomWins(puzzle, board.levelDiffs, Games),6:F1}%"
            + $" {100 * Playout.CarefulWins(puzzle, board.levelDiffs, Games / 5),6:F1}%";
    }
}
