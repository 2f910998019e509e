/*
 * Turns a level into JSON text by fitting a hand-laid frame around serialised parts: Text sets out
 * the outer object, and Lines gives each container and vehicle a row of its own.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tambor.Dev.Levels;

/// <summary>A level as JSON with one vehicle to a line, so that it can be read and compared.</summary>
static class LevelFile
{
    /// <summary>
    /// Properties at their type's default, such as false, zero or null, are left out, so a reader
    /// has to supply the same defaults.
    /// </summary>
    static readonly JsonSerializerOptions Terse = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Text(SO_MainLevelInfo level) => $$"""
        {
          "level": {
            "scale": {{level.level.scale}},
            "levelDiffs": {{JsonSerializer.Serialize(level.level.levelDiffs, Terse)}},
            "containers": {{Lines(level.level.containers, "    ")}}
          },
          "vehicles": {{Lines(level.vehicles, "  ")}}
        }

        """;

    static string Lines<T>(IReadOnlyList<T> items, string indent) => items.Count == 0
        ? "[]"
        : $"[\n{string.Join(",\n", items.Select(item => $"{indent}  {JsonSerializer.Serialize(item, Terse)}"))}\n{indent}]";
}
