using System.Text.Json.Serialization;

namespace Tambor.QuillonMiniGame;

/// <summary>One row of the skin table, and of the player's saved copy of it. Every stored member is text.</summary>
public sealed class SkinData
{
    public string id = "";
    public string name = "";
    public string skinIconPath = "";

    /// <summary>The name of an <see cref="UnlockType"/>.</summary>
    public string unlockType = "";

    /// <summary>The price in coins, or the progress needed.</summary>
    public string unlockValue = "";

    /// <summary>"Null" for no icon.</summary>
    public string unlockTypeIconPath = "";

    /// <summary>The lock's caption, with {0} for <see cref="unlockValue"/>.</summary>
    public string lockText = "";

    [JsonIgnore]
    public UnlockType Type => EnumHelper<UnlockType>.StringToEnum(unlockType);

    [JsonIgnore]
    public int Value => int.Parse(unlockValue);

    [JsonIgnore]
    public bool IsOwned => Type == UnlockType.Unlocked;

    [JsonIgnore]
    public string LockCaption => lockText.Replace("{0}", unlockValue, StringComparison.Ordinal);

    internal bool IsSound =>
        id.Length > 0 && Enum.GetNames<UnlockType>().Contains(unlockType) && int.TryParse(unlockValue, out _);

    public void MarkOwned() => unlockType = nameof(UnlockType.Unlocked);

    /// <summary>Takes a newer table's row. A skin that is owned stays owned.</summary>
    internal void UpdateFrom(SkinData row)
    {
        (name, skinIconPath, unlockValue) = (row.name, row.skinIconPath, row.unlockValue);
        (unlockTypeIconPath, lockText) = (row.unlockTypeIconPath, row.lockText);
        if (!IsOwned) unlockType = row.unlockType;
    }
}
