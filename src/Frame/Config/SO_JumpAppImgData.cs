namespace Tambor;

/// <summary>The pictures that promote another app. Each getter draws one at random, or gives null if there is none.</summary>
public sealed class SO_JumpAppImgData
{
    public const string Path = "Data/SO_Data/Brenmoor";

    public List<Picture> popImg = [];
    public List<Picture> bannerImg = [];

    public Picture? GetPopImg() => AnyOf(popImg);

    public Picture? GetBannerImg() => AnyOf(bannerImg);

    static Picture? AnyOf(List<Picture> pictures) => pictures.Count == 0 ? null : Rng.Cosmetic.Pick(pictures);
}
