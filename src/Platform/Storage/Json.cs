using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Homeroom.Platform;

/// <summary>
/// Plain records as JSON: public members in declaration order. Absent members keep their defaults; unknown ones are ignored.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
    };

    static readonly JsonSerializerOptions readable = new(compact) { WriteIndented = true, Converters = { new JsonStringEnumConverter() } };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, compact);

    /// <summary>Indented, with enumerations by name: for files that people edit.</summary>
    public static string WriteReadable<T>(T record) => JsonSerializer.Serialize(record, readable);

    /// <summary>Reads either form, ignoring a byte order mark and trailing NUL padding.</summary>
    /// <exception cref="InvalidDataException">The text is not such a record.</exception>
    public static T Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text.AsSpan().Trim("\0\uFEFF"), readable)
                ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"not valid JSON at {error.Path}", error);
        }
    }

    /// <summary>One member of a record, read as <see cref="Read{T}"/> reads a whole one; false when it is null or of another type.</summary>
    public static bool TryReadMember<T>(JsonNode? value, [NotNullWhen(true)] out T? read)
    {
        try
        {
            read = value.Deserialize<T>(readable);
            return read != null;
        }
        catch (JsonException)
        {
            read = default;
            return false;
        }
    }
}
