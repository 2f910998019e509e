namespace Tambor.SBMGM;

/// <summary>
/// Fills the board with random rows when the level starts, and after every second move lifts every block a row and lays a
/// new bottom row under them. It keeps every block on the board, in the order they were made.
/// </summary>
public sealed class RowBlockGenerator(IReadOnlyList<Func<Node>> blockPrefabs, bool narrow) : SceneSingleton<RowBlockGenerator>
{
    /// <summary>The new row comes a moment after the move that calls for it has settled.</summary>
    public const float NewRowDelay = 0.15f;

    int?[] lengths = [];

    public IReadOnlyList<Func<Node>> BlockPrefabs => blockPrefabs;

    public int RowsToGenerate { get; init; } = RowDeal.RowsToGenerate;

    public int BlocksPerRow { get; init; } = RowDeal.BlocksPerRow;

    public List<Node> listCube { get; } = [];

    public bool isGenerate { get; private set; }

    /// <summary>The y of the bottom row.</summary>
    public float yPosition { get; init; }

    /// <summary>Moves completed since the last new row.</summary>
    public int clickCount { get; set; }

    /// <summary>A new row is on its way.</summary>
    public bool IsRaising { get; private set; }

    public static List<float> GetValidPositions(int length, List<float> availablePositions) =>
        RowDeal.GetValidPositions(length, availablePositions);

    public static bool IsPositionValid(float position, List<float> availablePositions) =>
        RowDeal.IsPositionValid(position, availablePositions);

    public static void UpdateAvailablePositions(float position, int length, List<float> availablePositions) =>
        RowDeal.UpdateAvailablePositions(position, length, availablePositions);

    public void AddNewRow(object[] args) => addnewRowie();

    public async Routine addnewRowie()
    {
        IsRaising = true;
        await Wait(NewRowDelay);
        foreach (var cube in listCube) cube.Position += Vector3.UnitY;
        GenerateRowBlocks(BlocksPerRow, yPosition);
        IsRaising = false;
    }

    public void GenerateRows()
    {
        isGenerate = true;
        for (var r = 0; r < RowsToGenerate; r++) GenerateRowBlocks(BlocksPerRow, yPosition + r);
    }

    public void GenerateRowBlocks(int generateCount, float y) =>
        RowDeal.Row(lengths, narrow, Rng.Shared, (pick, x) => listCube.Add(Node.Add(blockPrefabs[pick]().At(x, y))), generateCount);

    protected override void OnEnable() => EventDispatcher.Instance.Regist(EventDef.EVENT_CLICK_MOUSE_UP, AddNewRow);

    protected override void OnStart()
    {
        lengths = [.. blockPrefabs.Select(template => template().Find<BlockInfo>()?.length)];
        GenerateRows();
    }

    protected override void OnDestroy() => EventDispatcher.Instance.UnRegist(EventDef.EVENT_CLICK_MOUSE_UP, AddNewRow);
}
