using System.Text.Json.Serialization;

namespace Tambor;

/// <summary>How the ranking's record reads and writes as JSON, generated when the game is built.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ReportRankData))]
sealed partial class RankRecords : JsonSerializerContext;
