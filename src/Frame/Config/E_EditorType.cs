namespace Tambor;

/// <summary>The build variants. The numbers in between belong to other products and channels.</summary>
public enum E_EditorType
{
    NoAds = 0,
    Base = 1,

    /// <summary>This build.</summary>
    chat_vobrit = 5,
}
