using System.Net;
using System.Security.Cryptography;
using Brawlix.Contracts.LanTest;
using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>
/// Trades teams with a test peer on the local network: once enabled it fetches an id, sends a sealed greeting, posts the
/// player's stored team and fetches the opponent's. Only a scene that carries it does so.
/// </summary>
public sealed class CloudAgent : Component
{
    /// <summary>The preference under which the last id is kept, as it came.</summary>
    public const string RecvMessageKey = "RecvMessage";

    /// <summary>By default the setting's key.</summary>
    public string securityKey = "";

    // By default on the setting's host.
    public string urlGetUID = "";
    public string urlPostID = "";
    public string urlPostPlayerTeam = "";
    public string urlGetPlayerTeam = "";

    public string recvEncryptedMessage = "";
    public string recvDecryptedMessage = "";

    static LanTestSetting Setting => LanTestSetting.Instance;

    /// <returns>The sealed text in Base64; none, after a log line, when it cannot be sealed.</returns>
    public static string? Encrypt(string source, string key) =>
        Guarded(() => LanTestCalls.Seal(source, key, Setting.Vector));

    /// <returns>None, after a log line, when the text cannot be opened.</returns>
    public static string? Decrypt(string encodedText, string key) =>
        Guarded(() => LanTestCalls.Open(encodedText, key, Setting.Vector));

    public void PostPlayerTeam() => StartRoutine(PostTeam());

    public void GetOpponentTeam() => StartRoutine(FetchTeam());

    protected override void OnCreate()
    {
        if (securityKey == "")
            securityKey = Setting.Key;
        Default(ref urlGetUID, LanTestCalls.Id);
        Default(ref urlPostID, LanTestCalls.Agent);
        Default(ref urlPostPlayerTeam, LanTestCalls.Team);
        Default(ref urlGetPlayerTeam, LanTestCalls.Team);
    }

    protected override void OnEnable()
    {
        if (securityKey == "" || Setting.Vector == "")
        {
            Log.Warning("The LAN test agent has no key or no vector, so it stays silent.");
            return;
        }
        StartRoutine(FetchId());
        StartRoutine(Greet());
        StartRoutine(PostTeam());
        StartRoutine(FetchTeam());
    }

    static string? Guarded(Func<string> cipher)
    {
        try
        {
            return cipher();
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning($"{error.Message}\n\n{error.StackTrace}");
            return null;
        }
    }

    static void Default(ref string url, string path)
    {
        if (url == "")
            url = Setting.Url(path);
    }

    IEnumerator<Wait> FetchId()
    {
        var reply = Send(HttpMethod.Get, urlGetUID);
        yield return Wait.For(reply);
        // A failed fetch leaves the id of the last one.
        if (reply.Result.Status is not HttpStatusCode.OK)
        {
            Log.Warning($"{urlGetUID}: {reply.Result.Text}");
            yield break;
        }
        recvEncryptedMessage = reply.Result.Text;
        recvDecryptedMessage = Decrypt(recvEncryptedMessage, securityKey) ?? "";
        Preferences.Current.Set(RecvMessageKey, recvEncryptedMessage);
    }

    IEnumerator<Wait> Greet()
    {
        if (Encrypt($"Hello {Clock.UtcNow.ToLocalTime()}", securityKey) is not { } greeting)
            yield break;
        yield return Wait.For(StartRoutine(Posting(urlPostID, greeting, "Finished Sending")));
    }

    IEnumerator<Wait> PostTeam()
    {
        var team = Preferences.Current.GetString(GlobalPlayerPrefKey.StrPlayerTeam);
        yield return Wait.For(StartRoutine(Posting(urlPostPlayerTeam, team, "Finished Team Sending")));
    }

    IEnumerator<Wait> FetchTeam()
    {
        var reply = Send(HttpMethod.Get, urlGetPlayerTeam);
        yield return Wait.For(reply);
        // Only a team replaces the opponent's: an error page or nonsense would leave the battle none.
        if (reply.Result.Status is HttpStatusCode.OK && StoredJson.Read<TeamModel>(reply.Result.Text) is not null)
            Preferences.Current.Set(GlobalPlayerPrefKey.StrOpponentTeam, reply.Result.Text);
        else
            Log.Warning($"{urlGetPlayerTeam} gave no team: {reply.Result.Status} {reply.Result.Text}");
    }

    IEnumerator<Wait> Posting(string url, string message, string done)
    {
        var reply = Send(HttpMethod.Post, url, message);
        yield return Wait.For(reply);
        if (reply.Result.Status is { } status && (int)status < 400)
            Log.Info($"{done} {(int)status}");
        else
            Log.Warning($"{url}: {reply.Result.Status} {reply.Result.Text}");
    }

    /// <returns>The status with the body, or no status and why none came.</returns>
    static async Task<(HttpStatusCode? Status, string Text)> Send(HttpMethod method, string url, string? message = null)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url);
            if (message is not null)
                request.Content = new FormUrlEncodedContent([new(LanTestCalls.Field, message)]);
            using var response = await ServerLink.Network.SendAsync(request).ConfigureAwait(false);
            return (response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or OperationCanceledException
                        or UriFormatException
                        or InvalidOperationException
            )
        {
            return (null, error.Message);
        }
    }
}
