using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A brick of an editor's board preview, in the material of its kind. Nothing in the game makes it.</summary>
public sealed class BrickView(MeshView _meshRenderer, IReadOnlyList<Material> materials) : Component
{
    /// <summary>The kinds of brick.</summary>
    public enum BrickType
    {
        None = 0,
        Obstacle = 1,
        Special = 2,
    }

    public BrickType brickType;
    public GridPos pos;

    public void Init(float space)
    {
        Node.LocalPosition = new Vector3(pos.X * space, 0, pos.Y * space);
        UpdateView();
    }

    public void UpdateView() => _meshRenderer.Material = materials[(int)brickType];
}
