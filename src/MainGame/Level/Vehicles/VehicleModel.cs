namespace Tambor;

/// <summary>The visible part of a vehicle, which can pop, bump and rock while the vehicle itself stands still.</summary>
public sealed class VehicleModel(Mesh closed, Mesh open) : Component
{
    /// <summary>Its children are the seats, in the order in which they are taken.</summary>
    public Node SeatParent => field ??= Node["Seat"];

    public Node Roof => field ??= Node["Roof"];

    public Node Arrow => field ??= Node["Roof/Arrow"];

    public Node Question => field ??= Node["Roof/Question"];

    /// <summary>The sheet over a vehicle whose colour is hidden.</summary>
    public Node Cover => field ??= Node["Cover"];

    MeshView MainMesh => field ??= Node.Get<MeshView>("Vehicle");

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
