/*
 * Values live in a JSON object in memory that is read from disk once, at construction, and the
 * getters and setters touch only that object. A change sets a flag; SaveChanges turns the flagged
 * state into bytes on the calling thread and queues their writing on the thread pool. Close must
 * come last, since it saves what remains and waits for the queue.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brawlix.Engine.Storage;

/// <summary>The name of a preference: a text, or the member name of an enumeration.</summary>
public readonly record struct PreferenceKey(string Name)
{
    public static implicit operator PreferenceKey(string name) => new(name);

    /// <summary>
    /// Only the member's name counts, so members of two enumerations that are both called Volume
    /// share one entry.
    /// </summary>
    public static implicit operator PreferenceKey(Enum member) => new(member.ToString());
}

/// <summary>Numbers and texts by key that last between runs, in one JSON file of the data folder.</summary>
/// <remarks>Changes are written at the end of their tick, off the frame thread.</remarks>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly string? path;
    readonly JsonObject values;
    Task lastWrite = Task.CompletedTask;
    bool hasChanged;

    internal Preferences(string? directory, string fileName = FileName)
    {
        path = directory is null ? null : Path.Combine(directory, fileName);
        // File.Exists is false for a null path, so without a directory the preferences start empty
        // and stay in memory.
        values = File.Exists(path) ? Read(path) : [];
    }

    public static Preferences Current => World.Current.Preferences;

    public bool Has(PreferenceKey key) => values.ContainsKey(key.Name);

    public int GetInt(PreferenceKey key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(PreferenceKey key, float fallback = 0) => Get(key, fallback);

    public string GetString(PreferenceKey key, string fallback = "") => Get(key, fallback);

    public void Set(PreferenceKey key, int value) => Store(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity, and serializing one would throw in QueueWrite.
    /// </summary>
    public void Set(PreferenceKey key, float value) => Store(key, float.IsFinite(value) ? value : 0);

    public void Set(PreferenceKey key, string value) => Store(key, value);

    public void Delete(PreferenceKey key) => hasChanged |= values.Remove(key.Name);

    internal void SaveChanges()
    {
        if (hasChanged && path is not null)
            QueueWrite(path);
    }

    // Apart, so that a tick without changes does not pay for the closure.
    void QueueWrite(string file)
    {
        hasChanged = false;
        // Serialized before the task starts, so that a later Set cannot alter the object while it
        // is being written.
        var (content, host) = (JsonSerializer.SerializeToUtf8Bytes(values), Host.Current);
        // Each write continues the one before, so the newest content lands last and no two writes
        // share the draft file.
        lastWrite = lastWrite.ContinueWith(_ => Write(file, content, host), TaskScheduler.Default);
    }

    internal void Close()
    {
        SaveChanges();
        lastWrite.Wait();
    }

    static JsonObject Read(string path)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // Valid JSON that is not an object, such as [1], takes the same path as broken text.
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException damage)
        {
            File.Move(path, path + ".bad", overwrite: true);
            Log.Warning($"{FileName} is damaged and was kept as {FileName}.bad. {damage.Message}");
            return [];
        }
    }

    static void Write(string path, byte[] content, Host host)
    {
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            host.WriteLog(LogLevel.Error, $"{FileName} could not be written. {failure.Message}");
        }
    }

    T Get<T>(PreferenceKey key, T fallback) =>
        values[key.Name] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    void Store(PreferenceKey key, JsonNode? value)
    {
        // Storing an equal value causes no write, and an earlier change in the tick stays flagged.
        hasChanged |= !JsonNode.DeepEquals(values[key.Name], value);
        values[key.Name] = value;
    }
}
