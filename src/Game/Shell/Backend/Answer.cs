/*
 * Turns the text of a server reply into a typed record or an error text. Decode deserializes with
 * options whose two modifiers attach a check to the object and list types it meets; a check that
 * finds a null where none may be throws a JsonException. Decode catches that together with plain
 * syntax errors, logs the detail, and gives the caller one fixed sentence.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brawlix.Shell;

/// <summary>How a call to the server ended: with a response or with an error text, never both.</summary>
public readonly record struct Answer<T>(T? Response, string? Error)
    where T : class
{
    [MemberNotNullWhen(true, nameof(Response))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess => Response is not null;
}

/// <summary>Reads the server's answers, so that no screen ever meets half a record.</summary>
public static class Answer
{
    const string Unreadable = "The server's answer could not be read.";

    static readonly JsonSerializerOptions Whole = new(WireJson.Options)
    {
        TypeInfoResolver = WireJson.Resolver.WithAddedModifier(RefuseGaps).WithAddedModifier(RefuseHoles),
    };

    public static Answer<T> Decode<T>(string body)
        where T : class
    {
        try
        {
            // The body "null" is valid JSON but deserializes to null, so it ends as unreadable
            // too.
            return JsonSerializer.Deserialize<T>(body, Whole) is { } response
                ? new(response, null)
                : new(null, Unreadable);
        }
        catch (JsonException damage)
        {
            Log.Error($"An answer is no {typeof(T).Name}. {damage.Message}");
            return new(null, Unreadable);
        }
    }

    static void RefuseHoles(JsonTypeInfo type)
    {
        // Arrays pass without this check. In a list of plain values such as int no entry can equal
        // null, so the check never fires there.
        if (type.Kind != JsonTypeInfoKind.Enumerable || type.Type.IsArray)
            return;
        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException("An entry of a list is missing.");
        };
    }

    static void RefuseGaps(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        type.OnDeserialized = record =>
        {
            // Only members whose declared type forbids null are tested. A missing number keeps its
            // default and passes, while a missing non-nullable string with no initial value is a
            // gap.
            var gap = type.Properties.FirstOrDefault(member =>
                !member.IsGetNullable && member.Get?.Invoke(record) is null
            );
            if (gap is not null)
                throw new JsonException($"{gap.Name} is missing.");
        };
    }
}
