namespace Tambor;

/// <summary>The visible part of a vehicle, which can pop, bump and rock while the vehicle itself stands still.</summary>
/// <param name="cover">The sheet over it while its colour is hidden, made only for a vehicle that is ever hidden.</param>
public sealed class VehicleModel(Mesh closed, Mesh open, Func<Mesh> cover) : Component
{
    Node? coverNode;

    /// <summary>Its children are the seats, in the order in which they are taken.</summary>
    public Node SeatParent => field ??= Node["Seat"];

    public Node Roof => field ??= Node["Roof"];

    public Node Arrow => field ??= Node["Roof/Arrow"];

    public Node Question => field ??= Node["Roof/Question"];

    MeshView MainMesh => field ??= Node.Get<MeshView>("Vehicle");

    /// <summary>
    /// Puts the sheet on, or takes it off. A vehicle that is never hidden, such as the home screen's traffic, makes none.
    /// </summary>
    public void SetCovered(bool covered)
    {
        if (coverNode is null && !covered) return;
        coverNode ??= Node.Add(new Node("Cover", new MeshView(cover())));
        coverNode.Active = covered;
    }

    public void RefreshMesh(E_VehicleState state) => MainMesh.Mesh = state == E_VehicleState.ShowAll ? closed : open;

    /// <summary>A model without its body keeps its colours, and says so.</summary>
    public void RefreshRenderMat(Material material)
    {
        try
        {
            MainMesh.Color = material.Color;
        }
        catch (KeyNotFoundException failure)
        {
            Log.Error($"{Node.Parent?.Name} 刷新颜色失败 + \n{failure.Message}");
        }
    }
}
