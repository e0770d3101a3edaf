using System.Text;

namespace Brawlix.Platform;

/// <summary>What the system says of an Apple ID that signed in before.</summary>
public enum CredentialState
{
    NotFound,
    Authorized,
    Revoked,
    Transferred,
}

/// <summary>Proof of an Apple ID.</summary>
public sealed record AppleCredential(string User, byte[] IdentityToken)
{
    public string TokenText => Encoding.UTF8.GetString(IdentityToken);
}

/// <summary>Why the system gave no answer.</summary>
public sealed record AppleError(int Code, string Text)
{
    public const int Cancelled = 1001;
}

/// <summary>Sign in with Apple, on a system that has it. Its tasks complete inside <see cref="Update"/>.</summary>
public interface IAppleAuthManager
{
    void Update();

    Task<(CredentialState State, AppleError? Error)> GetCredentialState(string userId);

    /// <summary>Signs in with a credential that is already there, showing nothing.</summary>
    Task<(AppleCredential? Credential, AppleError? Error)> QuickLogin();

    /// <summary>Asks the player on the system's own sheet.</summary>
    Task<(AppleCredential? Credential, AppleError? Error)> LoginWithAppleId();
}
