using System.Net;
using System.Security.Cryptography;

namespace Brawlix.Server.Accounts;

/// <summary>Turns credentials into tokens, and tokens back into players.</summary>
sealed class Logins(Database database, ServerSettings settings, ClientLimits limits, TimeProvider time)
{
    const int TokenHexDigits = 64;

    public async Task<LoginResult> SignInAsync(Credential credential, bool createAccount, IPAddress client)
    {
        // A credential never changes hands, so once it has a player, signing in writes nothing but the session.
        var known = await database.ReadAsync(sql => FindAccountAsync(sql, credential));
        return known is not null
            ? await database.WriteAsync(sql => StartSessionAsync(sql, known.Value, isNew: false))
            : await database.WriteAsync(async sql =>
            {
                // The game asks for an account at every start, so only a sign-in that would open one counts as one.
                if (createAccount && await sql.FindOwnerAsync(credential) is null)
                    limits.TakeNewAccount(client);
                var isNew = createAccount && await sql.TryCreateAccountAsync(credential, AccountRules.NewPlayer());
                var account =
                    await FindAccountAsync(sql, credential)
                    ?? throw new Refusal("There is no such account.", StatusCodes.Status404NotFound);
                return await StartSessionAsync(sql, account, isNew);
            });
    }

    /// <summary>
    /// Looks up for nobody what a sign-in and the calls after it look up, and turns a new player into its stored text
    /// and back, so that the first player's calls find the code compiled and the hashing loaded.
    /// </summary>
    public Task PrepareAsync() =>
        database.ReadAsync(async sql =>
        {
            var nobody = Credential.OfCustomId("nobody");
            await FindAccountAsync(sql, nobody);
            await sql.CredentialKindsAsync(nobody.Hash);
            await sql.FindSessionAsync(nobody.Hash, time.GetUtcNow());
            return WireJson.Read<Player>(WireJson.Write(AccountRules.NewPlayer()));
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

    /// <summary>The player whom a credential signs in, and every kind of credential that the player has.</summary>
    static async Task<(Player Player, List<string> Kinds)?> FindAccountAsync(Sql sql, Credential credential) =>
        await sql.FindOwnerAsync(credential) is { } entityId
            ? (await sql.ReadPlayerAsync(entityId), await sql.CredentialKindsAsync(entityId))
            : null;

    async Task<LoginResult> StartSessionAsync(Sql sql, (Player Player, List<string> Kinds) account, bool isNew)
    {
        var (player, kinds) = account;
        var token = RandomNumberGenerator.GetHexString(TokenHexDigits, lowercase: true);
        var now = time.GetUtcNow();
        await sql.AddSessionAsync(Digest.Of(token), player, now, expires: now + settings.TokenLifetime);
        return new LoginResult(
            token,
            player.EntityId,
            player.AccountId,
            isNew,
            player.DisplayName,
            player.AvatarId,
            kinds.Contains(Credential.Apple),
            kinds.Contains(Credential.Google)
        );
    }
}
