using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tambor.QuillonMiniGame;

/// <summary>How the list of skins reads and writes as JSON, generated when the game is built.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<SkinData>))]
sealed partial class SkinRecords : JsonSerializerContext
{
    /// <summary>As the list is kept: with its Chinese text as it is, like other text that the game writes.</summary>
    public static SkinRecords Kept { get; } = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });
}
