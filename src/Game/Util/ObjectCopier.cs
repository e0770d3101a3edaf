using System.Text.Json;

namespace Brawlix.Util;

/// <summary>Copies records deeply, carrying exactly what would be stored as their JSON.</summary>
public static class ObjectCopier
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T Clone<T>(T source) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(source, Options), Options)!;
}
