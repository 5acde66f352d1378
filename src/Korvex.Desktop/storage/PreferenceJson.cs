/*
 * Converts preferences to and from the bytes of the save file. Write emits one property per key,
 * and Read parses the bytes, checks the root and passes each value through Decode. Read accepts
 * all or nothing: one unsuitable value rejects the whole object.
 */
using System.Text.Json;

namespace Korvex.Desktop;

/// <summary>The save file's form: one JSON object from key to integer or text.</summary>
public static class PreferenceJson
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true };

    public static byte[] Write(IReadOnlyDictionary<string, Preference> values)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer before the buffer is read, because Utf8JsonWriter
        // holds output back until it is flushed or disposed.
        using (var writer = new Utf8JsonWriter(buffer, Layout))
        {
            writer.WriteStartObject();

            // Sorted, so that two saves of the same progress are the same file.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                // A non-null Text marks a text preference, even an empty one; otherwise the number
                // is written.
                if (value.Text is { } text) writer.WriteString(key, text);
                else writer.WriteNumber(key, value.Number);
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>Null and a reason when the bytes are not such an object.</summary>
    public static Dictionary<string, Preference>? Read(byte[] bytes, out string problem)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException)
        {
            problem = "it is not JSON";
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it is not a JSON object";
                return null;
            }

            var values = new Dictionary<string, Preference>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (Decode(property.Value) is not { } value)
                {
                    problem = $"the value of \"{property.Name}\" is neither a 32-bit integer nor a text";
                    return null;
                }

                // Assigned rather than added, so a key that occurs twice keeps its last value
                // instead of throwing.
                values[property.Name] = value;
            }

            // An empty object gets here too and gives an empty dictionary, which is a success,
            // unlike null.
            problem = "";
            return values;
        }
    }

    /// <summary>
    /// Null stands for a value that cannot be a preference: true, null, arrays, objects, and
    /// numbers such as 1.5 or 2147483648, which TryGetInt32 turns down.
    /// </summary>
    private static Preference? Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => Preference.Of(value.GetString()!),
        JsonValueKind.Number when value.TryGetInt32(out var number) => Preference.Of(number),
        _ => null,
    };
}
