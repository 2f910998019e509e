namespace Tambor.FallingBlocks;

/// <summary>
/// The game's settings, read from its JSON asset: the step time, the points for a row, how pieces are dealt, the debug logs,
/// five key codes (touch alone plays, but the codes are still checked), and the piece descriptions, the last one the bar
/// that the rising floor is laid from.
/// </summary>
public sealed record GameSettings(
    float TimeToStep,
    int PointsByBreakingLine,
    bool ControledRandomMode,
    bool DebugMode,
    int MoveRightKey,
    int MoveLeftKey,
    int MoveDownKey,
    int RotateRightKey,
    int RotateLeftKey,
    PolyominoSpecs[] Pieces)
{
    public const float MIN_TIME_TO_STEP = 0.01f;

    /// <summary>The eighth description is the floor's bar.</summary>
    public const int FloorPiece = 7;

    const int LeastPieces = FloorPiece + 1;
    const int FloorRow = 2;

    /// <summary>Refuses the first field that the game cannot play with, with a message that names it.</summary>
    public void CheckValidSettings()
    {
        if (TimeToStep < MIN_TIME_TO_STEP) throw Refused($"timeToStep inside GameSettings.json must be higher than {MIN_TIME_TO_STEP}");
        if (PointsByBreakingLine < 0) throw Refused("pointsByBreakingLine inside GameSettings.json must be higher or equal 0");
        if (MoveRightKey == 0) throw Refused("moveRightKey inside GameSettings.json must different than None");
        if (MoveLeftKey == 0) throw Refused("moveLeftKey inside GameSettings.json must different than None");
        if (MoveDownKey == 0) throw Refused("moveDownKey inside GameSettings.json must different than None");
        if (RotateRightKey == 0) throw Refused("rotateRightKey inside GameSettings.json must different than None");
        if (RotateLeftKey == 0) throw Refused("rotateLeftKey inside GameSettings.json must different than None");

        // A piece that is first drawn in mid-game would otherwise stop the game there, so every one is built now.
        if (Pieces.Length < LeastPieces) throw Refused($"pieces inside GameSettings.json must hold at least {LeastPieces} pieces");
        foreach (var specs in Pieces)
        {
            var piece = new Polyomino(specs);
            if (specs.InitialPosition.Length != Polyomino.BLOCK_ROTATIONS)
            {
                throw Refused($"piece {specs.Name} inside GameSettings.json must have {Polyomino.BLOCK_ROTATIONS} start positions");
            }

            if (piece.BlockCount(0) == 0) throw Refused($"piece {specs.Name} inside GameSettings.json has no block");
        }

        var bar = new Polyomino(Pieces[FloorPiece]);
        for (var column = 0; column < Polyomino.BLOCK_AREA; column++)
        {
            if (!bar.ValidBlock(0, FloorRow, column) || bar.BlockCount(0) != Polyomino.BLOCK_AREA)
            {
                throw Refused($"piece {bar.Name} inside GameSettings.json must lie in row {FloorRow} of its first layout, five blocks long");
            }
        }
    }

    /// <summary>The settings of a JSON text, checked; <see cref="InvalidDataException"/> says what is wrong.</summary>
    public static GameSettings Read(string source, string text)
    {
        var settings = ContentJson.Read<GameSettings>(source, text);
        settings.CheckValidSettings();
        return settings;
    }

    /// <summary>
    /// The settings of a JSON text, or, when it is missing or refused, one line in the log that says why and the settings
    /// that the game ships with: a bad file never stops the game.
    /// </summary>
    public static GameSettings ReadOrDefaults(string source, string? text)
    {
        if (text is null)
        {
            Log.Error($"GameSettings.json could not be found inside {source}. Create one in Window>GameSettings Creator.");
            return Defaults;
        }

        try
        {
            return Read(source, text);
        }
        catch (InvalidDataException refused)
        {
            Log.Error($"The falling blocks play with their own settings, since {source} is refused: {refused.Message}");
            return Defaults;
        }
    }

    /// <summary>Where the game's settings are, under its content.</summary>
    public const string JsonPath = "SupportFiles/GameSettings";

    /// <summary>The settings that the game plays: its asset's, read as <see cref="ReadOrDefaults"/> reads them.</summary>
    public static GameSettings Shipped()
    {
        var asset = ContentFolder.Of<FallingBlocksGame>();
        var file = JsonPath + ".json";
        return ReadOrDefaults(JsonPath, asset.Files.Contains(file) ? asset.Text(file) : null);
    }

    /// <summary>What the shipped asset's check finds wrong with it: nothing, or the one thing that makes the game refuse it.</summary>
    public static IEnumerable<string> Problems()
    {
        var asset = ContentFolder.Of<FallingBlocksGame>();
        var file = JsonPath + ".json";
        if (!asset.Files.Contains(file)) return [$"{file} is missing."];
        try
        {
            Read(JsonPath, asset.Text(file));
            return [];
        }
        catch (InvalidDataException refused)
        {
            return [refused.Message];
        }
    }

    /// <summary>What the shipped asset holds, so that a refused file still leaves the same game.</summary>
    public static GameSettings Defaults { get; } = new(
        TimeToStep: 1.2f,
        PointsByBreakingLine: 100,
        ControledRandomMode: true,
        DebugMode: false,
        MoveRightKey: 100,
        MoveLeftKey: 97,
        MoveDownKey: 115,
        RotateRightKey: 101,
        RotateLeftKey: 113,
        [.. DefaultPieces.All]);

    static InvalidDataException Refused(string message) => new(message);
}
