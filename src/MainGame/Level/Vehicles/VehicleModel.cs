namespace Tambor;

/// <summary>The visible part of a vehicle, which can pop, bump and rock while the vehicle itself stands still.</summary>
/// <param name="covered">Its body under the sheet that it wears while its colour is hidden, made when first asked for.</param>
public sealed class VehicleModel(Mesh closed, Mesh open, Func<Mesh> covered) : Component
{
    bool isCovered;

    /// <summary>Its children are the seats, in the order in which they are taken.</summary>
    public Node SeatParent => field ??= Node["Seat"];

    public Node Roof => field ??= Node["Roof"];

    public Node Arrow => field ??= Node["Roof/Arrow"];

    public Node Question => field ??= Node["Roof/Question"];

    MeshView MainMesh => field ??= Node.Get<MeshView>("Vehicle");

    /// <summary>
    /// Puts the sheet on, or takes it off. It is one mesh with the body, so a covered vehicle costs no more draws; a vehicle
    /// that is never hidden, such as the home screen's traffic, never makes it.
    /// </summary>
    public void SetCovered(bool cover)
    {
        if (cover == isCovered) return;
        isCovered = cover;
        MainMesh.Mesh = cover ? covered() : closed;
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
