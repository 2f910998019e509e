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

    readonly List<RowBlock> board = [];

    /// <summary>Cleared blocks by their template, put away to be laid again rather than made anew.</summary>
    readonly Dictionary<int, Stack<Node>> cleared = [];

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

    /// <summary>
    /// The blocks as the rules see them, in the order of <see cref="listCube"/>: each in the row nearest it and on the half
    /// cell nearest its left side. The list is the generator's own, filled afresh at each call.
    /// </summary>
    public List<RowBlock> Board()
    {
        var width = narrow ? RowWell.NarrowWidth : RowWell.WideWidth;
        board.Clear();
        foreach (var node in listCube)
        {
            var length = node.Get<BlockInfo>().length;
            board.Add(new RowBlock(Maths.RoundToInt(node.Position.Y - yPosition), RowBlock.LeftOf(node.Position.X, length, width), length));
        }

        return board;
    }

    /// <summary>Whether the rules let the block step half a cell to that side (-1 left, 1 right) on the board as it stands.</summary>
    public bool CanSlide(BlockInfo block, int side)
    {
        var index = listCube.IndexOf(block.Node);
        return index >= 0 && RowRules.CanSlide(Board(), index, side);
    }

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
        foreach (var cube in listCube) Lift(cube);
        GenerateRowBlocks(BlocksPerRow, yPosition);
        MiniAudioManager.Instance.PlayOneShot(RowSounds.Rise);
        IsRaising = false;
    }

    /// <summary>A row up at once, so that the new row laid in its place meets nothing of it.</summary>
    static void Lift(Node cube)
    {
        cube.Get<Body2D>().Jump();
        cube.Position += Vector3.UnitY;
    }

    public void GenerateRows()
    {
        isGenerate = true;
        for (var r = 0; r < RowsToGenerate; r++) GenerateRowBlocks(BlocksPerRow, yPosition + r);
    }

    public void GenerateRowBlocks(int generateCount, float y) =>
        RowDeal.Row(lengths, narrow, Rng.Shared, (pick, x) => listCube.Add(Lay(pick, new Vector3(x, y, 0))), generateCount);

    /// <summary>Takes a cleared block off the board, to be laid again as a new one of its kind.</summary>
    public void Clear(BlockInfo block)
    {
        listCube.Remove(block.Node);
        block.Node.Recycle();
        block.Node.Active = false;
        if (!cleared.TryGetValue(block.Template, out var kept)) cleared[block.Template] = kept = new Stack<Node>();
        kept.Push(block.Node);
    }

    Node Lay(int template, Vector3 at)
    {
        if (!cleared.TryGetValue(template, out var kept) || !kept.TryPop(out var node))
        {
            node = Node.Add(blockPrefabs[template]().At(at));
            node.Get<BlockInfo>().Template = template;
            return node;
        }

        node.Position = at;
        node.Get<BlockInfo>().Renew();
        node.Active = true;
        return node;
    }

    protected override void OnEnable() => EventDispatcher.Instance.Regist(EventDef.EVENT_CLICK_MOUSE_UP, AddNewRow);

    protected override void OnStart()
    {
        lengths = [.. blockPrefabs.Select(template => template().Find<BlockInfo>()?.length)];
        GenerateRows();
    }

    protected override void OnDestroy() => EventDispatcher.Instance.UnRegist(EventDef.EVENT_CLICK_MOUSE_UP, AddNewRow);
}
