namespace Tambor.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
/// <param name="Mistake">One sentence on what is wrong with the arguments, or null.</param>
sealed record CommandLine(string? DataFolder = null, bool WantsHelp = false, string? Mistake = null)
{
    public const string Help = """
        Tambor (缤纷车站): a parking-lot colour puzzle with mini-games, played with the mouse.

        Usage: ./play [--data-dir DIR] [--help]

          --data-dir DIR  keep the save and the log in DIR rather than in your own data folder
          --help          show this text
        """;

    const string DataOption = "--data-dir";

    public static CommandLine Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new CommandLine(),
        ["--help" or "-h", ..] => new CommandLine(WantsHelp: true),
        [DataOption, var folder, .. var rest] when folder is not ("" or ['-', '-', ..]) => Parse(rest).OrIn(folder),
        [DataOption, ..] => new CommandLine(Mistake: $"Name a folder after {DataOption}."),
        [var other, ..] => new CommandLine(Mistake: $"Tambor does not know the argument \"{other}\": see --help."),
    };

    CommandLine OrIn(string folder) => this with { DataFolder = DataFolder ?? folder };
}
