namespace Brawlix.Contracts.Backend;

/// <summary>Signs in with the secret id that a device keeps.</summary>
public sealed record LoginWithCustomIDRequest(string CustomId, bool CreateAccount = true);

/// <summary>Signs in with a signed identity token.</summary>
public sealed record LoginWithAppleRequest(string IdentityToken, bool CreateAccount = true);

/// <summary>Signs in with an authorisation code and the address that the browser brought it to.</summary>
public sealed record LoginWithGoogleAccountRequest(
    string ServerAuthCode,
    string RedirectUri,
    bool CreateAccount = true
);

/// <summary>Who signed in, and the bearer token for the calls that follow.</summary>
public sealed record LoginResult(
    string Token,
    string EntityId,
    string PlayFabId,
    bool NewlyCreated,
    string? DisplayName,
    string? AvatarUrl,
    bool IsAppleLinked,
    bool IsGoogleLinked
);

/// <summary>Lets one more device sign in to this account.</summary>
public sealed record LinkCustomIDRequest(string CustomId);

/// <summary>Lets the identity in a token sign in to this account.</summary>
public sealed record LinkAppleRequest(string IdentityToken);

/// <summary>Lets the identity behind an authorisation code sign in to this account.</summary>
public sealed record LinkGoogleAccountRequest(string ServerAuthCode, string RedirectUri);

/// <summary>Names the player.</summary>
public sealed record SetDisplayNameRequest(string DisplayName, EntityKey Entity) : IEntityRequest;

/// <summary>Picks the player's avatar, by its id.</summary>
public sealed record UpdateAvatarUrlRequest(string ImageUrl);

/// <summary>A player, as the subject of a request or a row of a board.</summary>
public sealed record EntityKey(string Id, string Type = Brawlix4PlayFabString.EntityTypeTitlePlayerAccount);

/// <summary>A request about one player; the server refuses it unless that is the player who signed in.</summary>
public interface IEntityRequest
{
    EntityKey Entity { get; }
}

/// <summary>The answer of an operation that has nothing to say but "done".</summary>
public sealed record EmptyResult;
