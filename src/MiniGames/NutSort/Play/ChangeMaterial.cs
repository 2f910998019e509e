namespace Tambor.NDMGM;

/// <summary>Gives a nut the look of a finished bolt.</summary>
public sealed class ChangeMaterial : Component
{
    public void ChangeMaterials()
    {
        Node.Get<MeshView>().Mesh = Hardware.CompletedNut;
        Node.PunchScale(0.2f, 0.25f, swings: 1).Unscaled();
    }
}
