namespace Tambor;

/// <summary>How each vehicle skin looks.</summary>
public sealed class SO_SkinViewData
{
    public const string Path = "Data/SO_Data/SkinViewData";

    public List<SkinViewData> datas = [];
}
