using System.Text.Json;

namespace Brawlix.Shell;

/// <summary>Records kept as JSON text, on the device or with the server. An unreadable one counts as absent.</summary>
public static class StoredJson
{
    extension(Preferences preferences)
    {
        public T? GetRecord<T>(PreferenceKey key)
            where T : class => Read<T>(preferences.GetString(key));

        public void SetRecord<T>(PreferenceKey key, T record) => preferences.Set(key, WireJson.Write(record));
    }

    public static T? Read<T>(string? json)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : WireJson.Read<T>(json);
        }
        catch (JsonException damage)
        {
            Log.Warning($"A stored {typeof(T).Name} cannot be read. {damage.Message}");
            return null;
        }
    }
}
