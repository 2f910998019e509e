namespace Tambor.ZuzozArOvEdu;

/// <summary>A dancer of another scene, whose colour change does nothing. Nothing in the game makes it.</summary>
public sealed class NormalDancer(MeshView skinnedMeshRenderer) : Component
{
    public MeshView SkinnedMeshRenderer => skinnedMeshRenderer;

    public void ChangeSkin(int skinType)
    {
    }
}
