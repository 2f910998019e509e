using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>
/// One cell of the board: where it is, its neighbours, what stands on it and which of its marks show. What stands on it is
/// written only by the occupants' trigger volumes, never by the rules.
/// </summary>
public sealed class GridComponent : Component
{
    /// <summary>The occupants whose volumes overlap the cell now, in the order they came; the first holds it.</summary>
    internal readonly List<BarrierComponent> standing = [];

    public float G { get; set; }

    public float H { get; set; }

    public float F => G + H;

    public bool isStartGrid;
    public bool isTargetGrid;
    public GridNode node;
    public E_GridViewType e_Type;
    public GridComponent? connection;
    public Node? gridTile, gridTile_Gray, startRenderer, targetRenderer, errorTargetRenderer;
    public BarrierComponent? barrier;
    public Label? txt_GridNum;
    public SerializableDictionary<E_GridDir, GridComponent> nodeTree = [];

    public void SetG(float g) => G = g;

    public void SetH(float h) => H = h;
}
