namespace Tambor.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
/// <param name="Mistake">One sentence on what is wrong with the arguments, or null.</param>
/// <param name="RecordPicturesTo">Where the build has the game write the recordings of its pictures, or null to play.</param>
sealed record CommandLine(string? DataFolder = null, bool WantsHelp = false, string? Mistake = null, string? RecordPicturesTo = null)
{
    public const string Help = """
        Tambor (缤纷车站): a parking-lot colour puzzle with mini-games, played with the mouse.

        Usage: ./play [--data-dir DIR] [--help]

          --data-dir DIR  keep the save and the log in DIR rather than in your own data folder
          --help          show this text
        """;

    const string DataOption = "--data-dir";

    // The build's own step, left out of the help: a player has no use for it.
    const string RecordOption = "--record-pictures";

    public static CommandLine Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new CommandLine(),
        ["--help" or "-h", ..] => new CommandLine(WantsHelp: true),
        [DataOption, var folder, .. var rest] when folder is not ("" or ['-', '-', ..]) => Parse(rest).OrIn(folder),
        [DataOption, ..] => new CommandLine(Mistake: $"Name a folder after {DataOption}."),
        [RecordOption, var file] when file is not ("" or ['-', '-', ..]) => new CommandLine(RecordPicturesTo: file),
        [RecordOption, ..] => new CommandLine(Mistake: $"Name just the file to write after {RecordOption}."),
        [var other, ..] => new CommandLine(Mistake: $"Tambor does not know the argument \"{other}\": see --help."),
    };

    CommandLine OrIn(string folder) => this with { DataFolder = DataFolder ?? folder };
}
