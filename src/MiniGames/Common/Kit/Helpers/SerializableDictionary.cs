using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tambor.Kit;

/// <summary>
/// A dictionary in insertion order, stored as its list of pairs; the map from key to place in the list is built from
/// the list when first needed. Pairs are compared by key alone.
/// </summary>
public sealed class SerializableDictionary<TKey, TValue>
    : SerializableDictionary, IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    readonly List<SerializableKeyValuePair> list = [];
    Dictionary<TKey, int>? _keyPositions;

    Dictionary<TKey, int> KeyPositions => _keyPositions ??= MakeKeyPositions();

    public int Count => list.Count;

    public bool IsReadOnly => false;

    /// <summary>A new array on each call, which later changes leave alone.</summary>
    public TKey[] Keys => list.ConvertAll(static pair => pair.Key).ToArray();

    /// <inheritdoc cref="Keys"/>
    public TValue[] Values => list.ConvertAll(static pair => pair.Value).ToArray();

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    public TValue this[TKey key]
    {
        get => list[KeyPositions[key]].Value;
        set
        {
            if (KeyPositions.TryGetValue(key, out var index)) list[index] = new(key, value);
            else
            {
                KeyPositions[key] = list.Count;
                list.Add(new(key, value));
            }
        }
    }

    /// <summary>A loaded list of pairs; of a key that it holds twice, the last pair is the one found.</summary>
    public static SerializableDictionary<TKey, TValue> Deserialize(string json)
    {
        var loaded = new SerializableDictionary<TKey, TValue>();
        loaded.list.AddRange(JsonSerializer.Deserialize<SerializableKeyValuePair[]>(json) ?? []);
        loaded.OnAfterDeserialize();
        return loaded;
    }

    public string Serialize()
    {
        OnBeforeSerialize();
        return JsonSerializer.Serialize(list);
    }

    /// <summary>The list is already what is stored.</summary>
    public void OnBeforeSerialize() { }

    /// <summary>The map is built again from the loaded list when it is next needed.</summary>
    public void OnAfterDeserialize() => _keyPositions = null;

    public bool ContainsKey(TKey key) => KeyPositions.ContainsKey(key);

    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key)) throw new ArgumentException("An element with the same key already exists in the dictionary.");
        this[key] = value;
    }

    /// <summary>The pairs after the removed one move up, and the map follows them.</summary>
    public bool Remove(TKey key)
    {
        if (!KeyPositions.Remove(key, out var index)) return false;
        list.RemoveAt(index);
        for (var j = index; j < list.Count; j++) KeyPositions[list[j].Key] = j;
        return true;
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = KeyPositions.TryGetValue(key, out var index);
        value = found ? list[index].Value : default;
        return found;
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public void Clear()
    {
        list.Clear();
        KeyPositions.Clear();
    }

    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array.Length - arrayIndex < Count) throw new ArgumentOutOfRangeException(nameof(arrayIndex), "The array has no room for every pair.");
        for (var i = 0; i < Count; i++) array[arrayIndex + i] = ToKeyValuePair(list[i]);
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (var pair in list) yield return ToKeyValuePair(pair);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Dictionary<TKey, int> MakeKeyPositions()
    {
        var map = new Dictionary<TKey, int>(list.Count);
        for (var i = 0; i < list.Count; i++) map[list[i].Key] = i;
        return map;
    }

    static KeyValuePair<TKey, TValue> ToKeyValuePair(SerializableKeyValuePair pair) => new(pair.Key, pair.Value);

    /// <summary>A pair as it is stored.</summary>
    readonly record struct SerializableKeyValuePair(TKey Key, TValue Value);
}
