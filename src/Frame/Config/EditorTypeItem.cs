namespace Tambor;

/// <summary>One build variant: its display name, its icon and its title art.</summary>
public readonly record struct EditorTypeItem(
    E_EditorType key, string? name, Picture? icon, Picture? title, string? shareImgUrl = null, string? chatStartPath = null);
