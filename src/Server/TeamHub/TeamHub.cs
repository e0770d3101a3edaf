using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brawlix.Contracts.TeamHub;
using Microsoft.AspNetCore.SignalR;

namespace Brawlix.Server.TeamHub;

/// <summary>
/// The hub on which the earlier front end finds an opponent for a league team. A connection first says who it is under
/// the hub's pass phrase and is given a token of its own; every team it offers after that is sealed with the token.
/// </summary>
sealed class TeamHub(TeamHubSettings settings, TeamBoard board) : Hub
{
    const int TokenBytes = 24;

    /// <summary>A matching id is a GUID; anything much longer is no game's.</summary>
    const int MaxCredential = 64;

    readonly QZEncryption cipher = new(settings.Salt);

    public async Task Hello(string sealedHello)
    {
        if (Context.Items.ContainsKey(nameof(Greeting)))
            throw new HubException("This connection has said hello already.");
        var hello = Open(sealedHello, settings.PassPhrase) ?? throw new HubException("That is no hello.");
        if (Text(hello, "Credential") is not { Length: > 0 and <= MaxCredential } credential)
            throw new HubException("The hello names nobody.");
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));
        Context.Items[nameof(Greeting)] = new Greeting(credential, token);
        await Clients.Caller.SendAsync(TeamHubCalls.HelloAck, cipher.EncryptStringAES(token, settings.PassPhrase));
    }

    public async Task Matching(string sealedTeam)
    {
        if (!Context.Items.TryGetValue(nameof(Greeting), out var said) || said is not Greeting greeting)
            throw new HubException("Say hello first.");
        var package =
            Open(sealedTeam, greeting.Token)
            ?? throw new HubException("That is not sealed with this connection's token.");
        var offered =
            OfferedTeam.Read(package["Team"] as JsonObject) ?? throw new HubException("That team cannot be played.");
        if (offered.PlayerId != greeting.Credential)
            throw new HubException("That team belongs to another player.");
        JsonObject result = new()
        {
            ["Team"] = board.Match(offered),
            ["cmd"] = null,
            ["token"] = null,
            ["t"] = board.Now,
        };
        await Clients.Caller.SendAsync(
            TeamHubCalls.MatchResult,
            cipher.EncryptStringAES(result.ToJsonString(WireJson.Options), greeting.Token)
        );
    }

    static string? Text(JsonObject record, string name) =>
        record[name] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    JsonObject? Open(string sealedText, string phrase)
    {
        try
        {
            return JsonNode.Parse(cipher.DecryptStringAES(sealedText, phrase)) as JsonObject;
        }
        catch (Exception damage)
            when (damage is ArgumentException or FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Who a connection said it was, and the token that it was given for it.</summary>
    sealed record Greeting(string Credential, string Token);
}
