using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brawlix.Contracts;

/// <summary>The JSON of everything sent or stored: members as declared, nulls written, keys read in any case.</summary>
public static class WireJson
{
    /// <summary>
    /// Knows the records that the game compiles ahead, and works out any other by reflection, which costs its first use
    /// far more.
    /// </summary>
    public static IJsonTypeInfoResolver Resolver { get; } =
        JsonTypeInfoResolver.Combine(WireContext.Default, new DefaultJsonTypeInfoResolver());

    public static JsonSerializerOptions Options { get; } =
        new()
        {
            TypeInfoResolver = Resolver,
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            // Nothing here ends up in a web page, and records nested as text stay readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

    /// <summary>Works out how the records of every operation are read and written, which slows down a first use.</summary>
    public static void Prepare()
    {
        // Only options that can no longer change keep what is worked out.
        Options.MakeReadOnly(populateMissingResolver: true);
        foreach (var record in typeof(Operations).GetFields().SelectMany(field => field.FieldType.GenericTypeArguments))
            Options.GetTypeInfo(record);
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
