/*
 * Reads the stored identity or, failing that, makes and stores a fresh one, so repeated calls give
 * the same id while the stored text stays readable. Connect and RequestTeamMatching take userId
 * from here. Reading and writing must use the same cipher and device id.
 */
using Brawlix.Shell;
using Yorvex.Util;

namespace Brawlix.Legacy;

// The player's matching id: a GUID, kept on the device sealed with the device's own id.
public sealed partial class CloudBattleSingleton
{
    const string CredentialKey = "_buffer";

    public string GetOrCreateLocalPlayerId()
    {
        var credential = GetLocalCredential();
        if (credential is null)
        {
            credential = CreateNewUserCredential();
            SetLocalCredential(credential);
        }
        return credential.UserId;
    }

    /// <summary>
    /// dt is left out of the JSON, so a credential read back lacks this time.
    /// </summary>
    public static UserCredential CreateNewUserCredential() =>
        new() { UserId = Guid.NewGuid().ToString(), dt = Clock.UtcNow };

    /// <summary>The stored identity; none when there is none, or none that can be read.</summary>
    public UserCredential? GetLocalCredential()
    {
        var preferences = Preferences.Current;
        if (!preferences.Has(CredentialKey))
            return null;
        try
        {
            var text = Cipher.DecryptStringAES(preferences.GetString(CredentialKey), DeviceId.Current);
            // An empty UserId counts as damage too and falls through to the log line.
            if (WireJson.Read<UserCredential>(text) is { UserId.Length: > 0 } credential)
                return credential;
        }
        catch (Exception damage) when (IsUnreadable(damage)) { }
        QZLog.LogError("The stored matching identity cannot be read and gives way to a new one.");
        return null;
    }

    public void SetLocalCredential(UserCredential cred) =>
        Preferences.Current.Set(CredentialKey, Cipher.EncryptStringAES(WireJson.Write(cred), DeviceId.Current));

    /// <summary>
    /// The userId field keeps its old value until something such as Connect reads the store again.
    /// </summary>
    public void SetLocalPlayerId(string playerId)
    {
        var credential = CreateNewUserCredential();
        credential.UserId = playerId;
        SetLocalCredential(credential);
    }
}
