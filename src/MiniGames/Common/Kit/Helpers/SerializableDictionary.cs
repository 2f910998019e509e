using System.Text.Json;

namespace Tambor.Kit;

/// <summary>A dictionary in insertion order, stored as its list of pairs. Pairs are compared by key alone.</summary>
public sealed class SerializableDictionary<TKey, TValue>
    : OrderedDictionary<TKey, TValue>, ICollection<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    /// <summary>Of a key that was stored twice, the last value holds.</summary>
    public static SerializableDictionary<TKey, TValue> Deserialize(string json)
    {
        var loaded = new SerializableDictionary<TKey, TValue>();
        foreach (var pair in JsonSerializer.Deserialize<SerializableKeyValuePair[]>(json) ?? []) loaded[pair.Key] = pair.Value;
        return loaded;
    }

    public string Serialize() => JsonSerializer.Serialize(this.Select(pair => new SerializableKeyValuePair(pair.Key, pair.Value)).ToArray());

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    /// <summary>A pair as it is stored.</summary>
    readonly record struct SerializableKeyValuePair(TKey Key, TValue Value);
}
