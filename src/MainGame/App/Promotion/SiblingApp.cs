namespace Tambor;

/// <summary>The pictures with which the maker's other game is promoted.</summary>
[Content]
public static class SiblingApp
{
    static readonly ContentFolder Folder = ContentFolder.Of(typeof(SiblingApp));

    public static readonly SO_JumpAppImgData Pictures = new()
    {
        popImg = [Folder.Picture("poster.svg")],
        bannerImg = [Folder.Picture("banner.svg")],
    };
}
