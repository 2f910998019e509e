namespace Tambor;

/// <summary>The pictures with which the maker's other game is promoted.</summary>
public static class SiblingApp
{
    static readonly ContentFolder Folder = ContentFolder.Of<AppConfigResponse>("App/Promotion/Content");

    public static readonly SO_JumpAppImgData Pictures = new()
    {
        popImg = [Folder.Picture("poster.svg")],
        bannerImg = [Folder.Picture("banner.svg")],
    };
}
