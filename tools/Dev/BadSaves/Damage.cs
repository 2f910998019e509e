/*
 * Supplies the kinds of spoiled value that the save rounds put in a key's place. Each kind is a
 * function of the sound value; those that alter members parse a JSON record, rebuild it with a
 * change applied at every depth, and return it as text, so that the value still looks like a
 * record.
 */
using System.Text.Json.Nodes;

namespace Tambor.Dev;

/// <summary>One way to spoil a saved value: it is given the sound one, if there is any.</summary>
public sealed record Damage(string Name, Func<object?, object> Spoil)
{
    public static IReadOnlyList<Damage> All { get; } =
    [
        new("another type", sound => sound is string ? 7 : "7"),
        new("a float", _ => float.NaN),
        new("garbage", _ => "{\"\0乱\uFFFF<b>%s{0}"),
        new("JSON null", _ => "null"),
        new("an empty object", _ => "{}"),
        new("a list of null", _ => "[null]"),
        new("null members", sound => WithMembers(sound, member => member is JsonObject ? member : null)),
        new("empty members", sound => WithMembers(sound, member => member switch
        {
            JsonArray => new JsonArray(),
            JsonValue value when value.TryGetValue(out string? _) => "",
            _ => member,
        })),
        new("numbers beyond range", sound => WithNumbers(sound, 1e30)),
        Extreme(int.MinValue),
        Extreme(-1),
        Extreme(0),
        Extreme(int.MaxValue),
    ];

    /// <summary>Puts the number in the value's place, in whichever form the value has, or in every member of a record.</summary>
    public static Damage Extreme(int number) => new($"{number}", sound => sound switch
    {
        string text when long.TryParse(text, out _) => $"{number}",
        string => WithNumbers(sound, number),
        float => (float)number,
        _ => number,
    });

    static object WithNumbers(object? sound, double number) =>
        WithMembers(sound, member => member is JsonValue value && value.TryGetValue(out double _) ? number : member);

    /// <summary>
    /// Only text that opens with { or [ is parsed; other values come back unchanged, and a missing
    /// one becomes an empty string.
    /// </summary>
    static object WithMembers(object? sound, Func<JsonNode?, JsonNode?> change) =>
        sound is string and (['{', ..] or ['[', ..]) ? Rebuild(JsonNode.Parse((string)sound), change)!.ToJsonString() : sound ?? "";

    /// <summary>
    /// The change runs before the descent, and on members only, not on the root. With null members,
    /// {"a":1,"b":{"c":"x"}} becomes {"a":null,"b":{"c":null}}: b is kept because it is an object,
    /// and is then entered. Leaves are cloned because a node can have only one parent.
    /// </summary>
    static JsonNode? Rebuild(JsonNode? node, Func<JsonNode?, JsonNode?> change) => node switch
    {
        JsonObject record => new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, Rebuild(change(member.Value), change)))),
        JsonArray list => new JsonArray([.. list.Select(item => Rebuild(change(item), change))]),
        _ => node?.DeepClone(),
    };
}
