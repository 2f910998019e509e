namespace Tambor;

/// <summary>The name and pictures of each build variant; the getters answer for this build.</summary>
public sealed class SO_EditorSwitch
{
    public const string Path = "Data/SO_Data/EditorSwitch";

    public List<EditorTypeItem> types = [];

    /// <summary>This build's entry, or an empty one.</summary>
    public EditorTypeItem GetItem() => types.Find(item => item.key == E_EditorType.chat_vobrit);

    public Picture? GetTitle() => GetItem().title;

    public Picture? GetIcon() => GetItem().icon;

    public string GetName() => GetItem().name ?? "";

    public string GetShareImgUrl() => GetItem().shareImgUrl ?? "";

    public string GetChatStartPath() => GetItem().chatStartPath ?? "";

    public string GetChatGameID() => GetItem().key.ToString();

    public string GetShortVideoGameID() => GetChatGameID();
}
