namespace Tambor.TileNumberAdditionScene;

/// <summary>The game asks for no advert; a kit level names a reason all the same.</summary>
enum E_AD
{
    None,
}
