/*
 * Answers the LAN test agent over four routes, which exist only when the settings hold keys.
 * CheckSettings tests the form of those keys, and Map relies on it, since it does not check them
 * again. The GET routes write plain text, while the POST routes read one form field through
 * MessageOf and answer by status code alone. The last team lives in memory, shared by the two team
 * routes, and is gone after a restart.
 */
using System.Security.Cryptography;
using System.Text;
using Brawlix.Contracts.LanTest;

namespace Brawlix.Server.LanTest;

/// <summary>
/// The peer of the earlier front end's LAN test agent, served when the settings give it a key and a vector: it hands out
/// sealed ids, hears sealed greetings, and keeps the team posted last for whoever asks next.
/// </summary>
static class LanPeer
{
    /// <exception cref="ServerStartException">The key or the vector is not of the form that the agent uses.</exception>
    public static void CheckSettings(ServerSettings settings)
    {
        if (
            settings.LanTest is { } keys
            && (!IsAscii(keys.Key, LanTestCalls.KeyLength) || !IsAscii(keys.Vector, LanTestCalls.VectorLength))
        )
            throw new ServerStartException(
                $"LanTest:Key must be {LanTestCalls.KeyLength} ASCII characters "
                    + $"and LanTest:Vector {LanTestCalls.VectorLength}."
            );
    }

    public static void Map(WebApplication app, ServerSettings settings)
    {
        if (settings.LanTest is not { } keys)
            return;

        // Both team handlers capture this variable and can run at once, so each touches it only
        // while holding the gate.
        string? lastTeam = null;
        var gate = new Lock();
        app.MapGet(
            LanTestCalls.Id,
            context => context.Response.WriteAsync(LanTestCalls.Seal($"{Guid.NewGuid()}", keys.Key, keys.Vector))
        );
        app.MapPost(
            LanTestCalls.Agent,
            async context =>
            {
                // A greeting is only tested for whether it opens under the keys; its text is
                // dropped. A missing field and one that fails to open both give 400.
                var greeting = await MessageOf(context);
                context.Response.StatusCode = greeting is not null && TryOpen(greeting, keys) ? 200 : 400;
            }
        );
        app.MapPost(
            LanTestCalls.Team,
            async context =>
            {
                var team = await MessageOf(context);
                if (string.IsNullOrEmpty(team))
                {
                    context.Response.StatusCode = 400;
                    return;
                }
                // A newer team replaces the older one, and reading does not clear it, so several
                // readers can get the same team.
                lock (gate)
                    lastTeam = team;
            }
        );
        app.MapGet(
            LanTestCalls.Team,
            context =>
            {
                string? team;
                lock (gate)
                    team = lastTeam;
                if (team is null)
                {
                    context.Response.StatusCode = 404;
                    return Task.CompletedTask;
                }
                return context.Response.WriteAsync(team);
            }
        );
    }

    static async Task<string?> MessageOf(HttpContext context)
    {
        // ReadFormAsync throws on a body that is not a form, so such a request counts as having no
        // message. When the field is repeated, the first value is used.
        if (!context.Request.HasFormContentType)
            return null;
        var form = await context.Request.ReadFormAsync();
        return form[LanTestCalls.Field].FirstOrDefault();
    }

    static bool TryOpen(string sealedText, LanTestSettings keys)
    {
        try
        {
            LanTestCalls.Open(sealedText, keys.Key, keys.Vector);
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Only bad encoding and failed decryption mean a bad greeting; other exceptions pass
            // through.
            return false;
        }
    }

    /// <summary>
    /// Null text fails the length test, as null never equals a number.
    /// </summary>
    static bool IsAscii(string? text, int length) => text?.Length == length && Ascii.IsValid(text);
}
