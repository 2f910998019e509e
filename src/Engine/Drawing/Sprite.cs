namespace Tambor.Engine;

/// <summary>A picture in the world, centred on its node.</summary>
public sealed class Sprite(Picture? picture, Vector2 size) : Visual
{
    /// <summary>This wide, and as tall as the picture's shape makes it.</summary>
    public Sprite(Picture picture, float width) : this(picture, picture.Size * (width / picture.Size.X))
    {
    }

    /// <summary>Null is a plain rectangle.</summary>
    public Picture? Picture { get; set; } = picture;

    public Vector2 Size { get; set; } = size;

    /// <summary>Turn to the camera, whatever the node's rotation.</summary>
    public bool FacesCamera { get; init; }

    protected internal override void Draw(DrawPass pass) =>
        pass.AddPicture(Picture, FacesCamera ? Billboard.Of(Node, pass) : Node.World, Area.Around(Vector2.Zero, Size), Color);
}
