namespace Tambor.PencilCaseMerge;

/// <summary>
/// A pencil that shows a colour with its name and paint, and slides its model out of its case and back. Nothing starts it:
/// the game's pencils are <see cref="BasePencil"/>s.
/// </summary>
sealed class MovePencil(Node model, Label name) : Component
{
    /// <summary>How far along its case the model slides out.</summary>
    public const float OutZ = -7;

    public int Color { get; private set; }

    public void InitData(int color)
    {
        Color = color;
        name.Text = AssetsManager.GetPencilNames(color);
        model.Get<MeshView>().Material = AssetsManager.GetGropBoxMaterial(color);
    }

    /// <summary>Slides the model out, or back in, over <paramref name="seconds"/>.</summary>
    public Tween Slide(bool isOut, float seconds) => model.MoveLocalTo(Axis.Z, isOut ? OutZ : 0, seconds);

    public void Remove() => Node.Destroy();
}
