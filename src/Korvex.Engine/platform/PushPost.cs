using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Engine;

/// <summary>
/// The description of one notification posted to the push service. The service reads it by these names, in this order.
/// </summary>
public sealed record PushPost(
    [property: JsonPropertyName("data"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    IReadOnlyDictionary<string, string>? Data,
    [property: JsonPropertyName("contents")] IReadOnlyDictionary<string, string> Contents,
    [property: JsonPropertyName("include_player_ids")] IReadOnlyList<string> IncludePlayerIds,
    [property: JsonPropertyName("send_after")] string SendAfter)
{
    // The texts are the players' own language, not escaped for a web page.
    private static readonly JsonSerializerOptions Form = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string ToJson() => JsonSerializer.Serialize(this, Form);
}
