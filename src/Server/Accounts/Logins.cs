using System.Net;
using System.Security.Cryptography;

namespace Brawlix.Server.Accounts;

/// <summary>Turns credentials into tokens, and tokens back into players.</summary>
sealed class Logins(Database database, ServerSettings settings, ClientLimits limits, TimeProvider time)
{
    const int TokenHexDigits = 64;

    public Task<LoginResult> SignInAsync(Credential credential, bool createAccount, IPAddress client) =>
        database.WriteAsync(async sql =>
        {
            // The game asks for an account at every start, so only a sign-in that would open one counts as one.
            if (createAccount && await sql.FindOwnerAsync(credential) is null)
                limits.TakeNewAccount(client);
            var isNew = createAccount && await sql.TryCreateAccountAsync(credential, AccountRules.NewPlayer());
            var entityId =
                await sql.FindOwnerAsync(credential)
                ?? throw new Refusal("There is no such account.", StatusCodes.Status404NotFound);
            var player = await sql.ReadPlayerAsync(entityId);
            var kinds = await sql.CredentialKindsAsync(entityId);

            var token = RandomNumberGenerator.GetHexString(TokenHexDigits, lowercase: true);
            var now = time.GetUtcNow();
            await sql.AddSessionAsync(Digest.Of(token), player, now, expires: now + settings.TokenLifetime);
            return new LoginResult(
                token,
                entityId,
                player.AccountId,
                isNew,
                player.DisplayName,
                player.AvatarId,
                kinds.Contains(Credential.Apple),
                kinds.Contains(Credential.Google)
            );
        });

    public Task<EmptyResult> LinkAsync(Caller caller, Credential credential) =>
        database.WriteAsync(async sql =>
        {
            await sql.TryAddCredentialAsync(credential, caller.EntityId);
            if (await sql.FindOwnerAsync(credential) != caller.EntityId)
                throw new Refusal("That sign-in belongs to another player.", StatusCodes.Status409Conflict);
            return new EmptyResult();
        });

    public async Task<Caller> IdentifyAsync(string token) =>
        await database.ReadAsync(sql => sql.FindSessionAsync(Digest.Of(token), time.GetUtcNow()))
        ?? throw new Refusal("Please sign in again.", StatusCodes.Status401Unauthorized);
}
