using System.Text.Json.Serialization;

namespace Tambor;

/// <summary>
/// How the main game's records read and write as JSON, generated when the game is built: their public fields, and a field
/// that may not be null refuses a null.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(PlayerData.Num))]
[JsonSerializable(typeof(SettingData))]
public sealed partial class SavedRecords : JsonSerializerContext;
