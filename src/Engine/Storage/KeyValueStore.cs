using System.Diagnostics.CodeAnalysis;

namespace Tambor.Engine;

/// <summary>
/// Integers, floats and texts by key, held in memory. One store can be handed to several runs in turn. A key that holds
/// another type than asked for is damaged: it reads as the backup's value when that is of the type, else as the fallback.
/// </summary>
public class KeyValueStore
{
    readonly Lock gate = new();
    readonly Dictionary<string, object> values = [];

    public int GetInt(string key, int fallback = 0) => Find(key) switch
    {
        int value => value,
        null => fallback,
        _ => TryRescue(key, out int copy) ? copy : fallback,
    };

    public float GetFloat(string key, float fallback = 0) => Find(key) switch
    {
        float value => value,
        null => fallback,
        _ => TryRescue(key, out float copy) ? copy : fallback,
    };

    public string GetString(string key, string fallback = "") => Find(key) switch
    {
        string value => value,
        null => fallback,
        _ => TryRescue(key, out string? copy) ? copy : fallback,
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => Find(key) is not null;

    /// <summary>What the key holds, of whichever type: an int, a float, a string, or null when it holds nothing.</summary>
    public object? GetValue(string key) => Find(key);

    /// <summary>What the key held in the backup, the last good state before the newest; null if it held nothing there.</summary>
    public virtual object? GetBackupValue(string key) => null;

    /// <summary>
    /// Says that what was read at the start is damaged in a way that only the game can tell, such as a record that does not
    /// parse, so that the backup is not replaced by it. What the game writes from now on is good again.
    /// </summary>
    public virtual void KeepBackup()
    {
    }

    /// <summary>Why changes cannot reach the disk now, in one sentence for the player; null while they can.</summary>
    public virtual string? Trouble => null;

    public void Delete(string key)
    {
        lock (gate)
        {
            if (values.Remove(key)) OnChanged(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            OnChanged(null);
        }
    }

    /// <summary>Has a store that is kept on disk written at once, without the usual short delay.</summary>
    public virtual void Save()
    {
    }

    /// <summary>A copy of everything it holds, in order of key; each value is an int, a float or a string.</summary>
    public SortedDictionary<string, object> Snapshot()
    {
        lock (gate) return new SortedDictionary<string, object>(values, StringComparer.Ordinal);
    }

    private protected void Load(Dictionary<string, object> saved)
    {
        lock (gate)
        {
            foreach (var (key, value) in saved) values[key] = value;
        }
    }

    /// <param name="key">The key that was set or deleted; null when all were deleted.</param>
    private protected virtual void OnChanged(string? key)
    {
    }

    private protected virtual void OnRead(string key)
    {
    }

    /// <summary>Takes the backup's value of a damaged key, if it has one, and keeps the backup from the damage.</summary>
    bool TryRescue<T>(string key, [NotNullWhen(true)] out T? copy)
    {
        KeepBackup();
        if (GetBackupValue(key) is not T found)
        {
            copy = default;
            return false;
        }

        Set(key, found);
        copy = found;
        return true;
    }

    object? Find(string key)
    {
        OnRead(key);
        lock (gate) return values.GetValueOrDefault(key);
    }

    void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
        {
            if (value.Equals(values.GetValueOrDefault(key))) return;
            values[key] = value;
            OnChanged(key);
        }
    }
}
