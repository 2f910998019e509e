namespace Tambor.SBMGM;

/// <summary>
/// The blocks' look. All blocks wear one colour, which steps round a cycle after each move that drops a block; the colour
/// switch gives them a plain look instead, and a loss greys them. The clearing burst takes the colour too.
/// </summary>
public sealed class ChangeMatrialManagnger(Material[] materials, Material plain, Material greyed)
    : SceneSingleton<ChangeMatrialManagnger>
{
    /// <summary>The blocks of the wide board's middle burst stand this far below the manager, a row apart.</summary>
    const float BurstDrop = 4.5f;

    const int BurstRows = 10;

    public IReadOnlyList<Material> Materials => materials;

    public Material defeatMaterial => plain;

    public Material loseMaterial => greyed;

    public int currentIndex { get; private set; }

    /// <summary>Further things that wear the blocks' colour.</summary>
    public List<Node> prefabs { get; } = [];

    /// <summary>The clearing burst, whose particles follow the colour.</summary>
    public Func<Node>? texiao { get; init; }

    /// <summary>What bursts wear: the colour of the cycle or the plain look, once a move or the switch has chosen one.</summary>
    public Material? Current { get; private set; }

    public void ChangeMaterial()
    {
        if (materials.Length == 0) return;
        currentIndex = (currentIndex + 1) % materials.Length;
        Wear(materials[currentIndex]);
    }

    public void chageDefeatMaterial() => Wear(defeatMaterial);

    public void GameLoseTwo()
    {
        foreach (var cube in Blocks()) Dress(cube, loseMaterial);
    }

    /// <summary>
    /// Clears the whole board in a shower of bursts. No path of the game calls it: a loss greys the board instead.
    /// </summary>
    public void GameLose()
    {
        var cubes = Blocks();
        for (var i = cubes.Count - 1; i >= 0; i--) cubes[i].Destroy();
        if (texiao is null) return;
        for (var i = 0; i < BurstRows; i++)
        {
            var burst = Node.Add(texiao().At(Node.Position + new Vector3(0, i - BurstDrop, 0)).Turned(yaw: 180));
            GameSaveManger.Instance.texiaoList.Add(burst);
        }
    }

    /// <summary>Takes no part: the switch acts through <see cref="UIManger.changeCubeColor"/>.</summary>
    public void changeCubeColor(bool ischangeColor)
    {
    }

    /// <summary>A burst in the colour of the moment; until the first change it keeps its own.</summary>
    public void Follow(Node burst)
    {
        if (Current is { } current && burst.Find<Particles>() is { } particles) particles.Color = current.Color;
    }

    static void Dress(Node node, Material material)
    {
        if (node.Find<MeshView>() is { } view) view.Material = material;
    }

    static List<Node> Blocks() => RowBlockGenerator.Existing?.listCube ?? [];

    void Wear(Material material)
    {
        Current = material;
        foreach (var cube in Blocks()) Dress(cube, material);
        foreach (var node in prefabs) Dress(node, material);
    }
}
