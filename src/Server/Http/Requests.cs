/*
 * Turns request bodies, embedded JSON text and the Authorization header into values for the routes
 * and rules. Malformed JSON and a JSON null both end as a Refusal, so callers get a usable record
 * or an exception.
 */
using System.Text.Json;

namespace Brawlix.Server.Http;

/// <summary>Reads what clients send, and refuses what cannot be read.</summary>
static class Requests
{
    public const int MaxBodyBytes = 64 * 1024;

    const string Unreadable = "The request could not be read.";
    const string Bearer = "Bearer ";

    /// <summary>
    /// A null in a non-nullable member, or a missing constructor parameter without a default,
    /// raises JsonException here instead of passing into a rule.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new(WireJson.Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static async Task<T> ReadAsync<T>(HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(request.BodyReader, Strict)
                ?? throw new Refusal(Unreadable);
        }
        catch (JsonException)
        {
            throw new Refusal(Unreadable);
        }
        catch (BadHttpRequestException error)
        {
            // The status is carried over, so a body over the size limit still answers 413.
            throw new Refusal(Unreadable, error.StatusCode);
        }
    }

    /// <summary>Reads a record that travels as text inside a request.</summary>
    public static T ReadRecord<T>(string? json)
    {
        const string unreadable = "That record could not be read.";
        try
        {
            // Missing text is read as the JSON literal null, which takes the same refusal as an
            // unreadable record.
            return WireJson.Read<T>(json ?? "null") ?? throw new Refusal(unreadable);
        }
        catch (JsonException)
        {
            throw new Refusal(unreadable);
        }
    }

    public static string BearerToken(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? header[Bearer.Length..] : "";
    }
}
