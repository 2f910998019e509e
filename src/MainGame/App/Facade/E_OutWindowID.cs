namespace Tambor;

/// <summary>Where the game was launched from.</summary>
public enum E_OutWindowID
{
    None,
    SlideBar,
    Desk,
    Share,
}
