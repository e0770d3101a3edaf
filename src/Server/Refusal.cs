using System.Diagnostics.CodeAnalysis;

namespace Brawlix.Server;

/// <summary>Ends a request with a sentence for the player. Its transaction rolls back, so nothing has changed.</summary>
public sealed class Refusal(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public int Status => status;

    /// <summary>How long the client should wait before it asks again, when that is known.</summary>
    public int? RetryAfterSeconds { get; init; }

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string message)
    {
        if (!allowed)
            throw new Refusal(message);
    }
}
