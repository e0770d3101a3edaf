using System.Security.Cryptography;
using System.Text.Json;
using Brawlix.Contracts.TeamHub;
using Brawlix.Shell;
using Microsoft.AspNetCore.SignalR.Client;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The one line to the team hub: it says who the player is, offers league teams and hands the opponents that come back
/// to the matching components. Each request ends in an opponent or, within the time-out, in a failure that gives the
/// bet back.
/// </summary>
public sealed partial class CloudBattleSingleton : Component
{
    static readonly WorldLocal<CloudBattleSingleton?> _instance = new(() => null);

    /// <summary>None before the first connect, and after the connection closed or was dropped.</summary>
    public HubConnection? signalRConnection;

    /// <summary>In the order in which they registered; each is handed every opponent.</summary>
    public readonly List<CloudMatchMaking> cloudMatchMakings = [];

    public string userId = "";

    /// <summary>The connection's token from the handshake; empty until it comes.</summary>
    public string tokenId = "";

    /// <summary>The hub's address; by default that of the server the game plays on.</summary>
    public string URL = "";

    /// <summary>The requests that wait for an opponent, oldest first. The hub answers a connection's in order.</summary>
    readonly List<MatchingRequest> requests = [];

    CancellationTokenSource? opening;
    bool hasBeenEnabled;

    public static CloudBattleSingleton Instance
    {
        get
        {
            if (!_instance.Value.Exists())
                new SceneObject("CloudBattleSingleton (Auto Created)").Add<CloudBattleSingleton>();
            return _instance.Value!;
        }
    }

    /// <summary>The live instance, without making one.</summary>
    internal static CloudBattleSingleton? Existing => _instance.Value.Exists() ? _instance.Value : null;

    static TeamHubSetting Setting => TeamHubSetting.Instance;

    QZEncryption Cipher => new(Setting.Salt);

    public void Connect()
    {
        userId = GetOrCreateLocalPlayerId();
        if (signalRConnection is { } existing)
        {
            // Closed before its close was heard of: forgotten as the close would, so that the next connect opens anew.
            if (existing.State == HubConnectionState.Disconnected)
            {
                OnClosed();
                tokenId = "";
                _ = existing.DisposeAsync().AsTask();
            }
            return;
        }
        tokenId = "";
        HubConnection connection;
        try
        {
            connection = new HubConnectionBuilder()
                .WithUrl(URL, options => options.Proxy = new ProxyBeyondLoopback(HttpClient.DefaultProxy))
                .Build();
        }
        catch (UriFormatException error)
        {
            Fail($"Error: {error.Message}");
            return;
        }
        signalRConnection = connection;
        QZLog.Log(URL);

        // The connection calls back on threads of its own.
        var frame =
            SynchronizationContext.Current
            ?? throw new InvalidOperationException("The hub client runs on a world's frame thread.");
        void Later(Action handle) =>
            frame.Post(
                _ =>
                {
                    if (signalRConnection == connection)
                        handle();
                },
                null
            );
        connection.Closed += _ =>
        {
            Later(OnClosed);
            return Task.CompletedTask;
        };
        connection.On<string>(TeamHubCalls.HelloAck, text => Later(() => OnHelloAck(text)));
        connection.On<string>(TeamHubCalls.MatchResult, text => Later(() => OnMatchResult(text)));
        opening = new CancellationTokenSource();
        _ = Open(connection, opening.Token);
    }

    /// <summary>Starts closing the connection; its close then forgets it.</summary>
    public void DisConnect() => _ = signalRConnection?.StopAsync();

    /// <summary>Whether a request waits for the hub.</summary>
    public bool IsRequesting => requests.Count > 0;

    public bool IsConnecting() => signalRConnection?.State == HubConnectionState.Connected;

    public void RequestTeamMatching(TeamModel t) => RequestTeamMatching(t, owner: null);

    /// <param name="owner">The component that hears of a failure, and whose request ends when it is disabled.</param>
    public void RequestTeamMatching(TeamModel t, CloudMatchMaking? owner)
    {
        var league = Enum.TryParse<LeagueName>(t.leagueName, out var named) ? named : LeagueName.STANDARD;
        var request = new MatchingRequest(
            owner,
            owner?.matchingLeague ?? league,
            Clock.UtcNow + TimeSpan.FromSeconds(Setting.TimeOutSeconds)
        );
        requests.Add(request);
        if (!Setting.HasKeys)
        {
            Fail("The team hub's pass phrase or salt is not set.");
            return;
        }
        userId = GetOrCreateLocalPlayerId();
        request.Routine = StartRoutine(TryRequestTeamMatching(t, request));
    }

    /// <summary>Offers the team stored for the next battle, as a control may ask.</summary>
    public void RequestTeamMatchingFromPlayerPrefs()
    {
        var text = Preferences.Current.GetString(GlobalPlayerPrefKey.StrPlayerTeam);
        if (StoredJson.Read<TeamModel>(text) is not { } team)
        {
            QZLog.Log("Load Prefs: no team is stored");
            return;
        }
        // The text itself may carry the matching id.
        QZLog.Log(
            $"Load Prefs: {team.leagueName} {string.Join(",", team.listCharacter.Select(entry => entry?.characterName))}"
        );
        RequestTeamMatching(team);
    }

    public void RegisterCloudMatchMaking(CloudMatchMaking match) => cloudMatchMakings.Add(match);

    public void UnRegisterCloudMatchMaking(CloudMatchMaking match) => cloudMatchMakings.Remove(match);

    /// <summary>Ends the requests of a component that no longer waits, and the connection if nobody else does.</summary>
    public void Cancel(CloudMatchMaking owner)
    {
        foreach (var request in requests.Where(request => request.Owner == owner).ToList())
        {
            request.Routine?.Stop();
            requests.Remove(request);
        }
        if (requests.Count == 0)
            DisConnect();
    }

    /// <summary>Reports what a hub call gave back; nothing waits for the hub's answers, so nothing calls it.</summary>
    public void OnMessageDone(object? hub, object? result, bool status) =>
        QZLog.Log($"GetValue executed on the server. Return value of the function:{result}");

    public void OnClosed()
    {
        QZLog.Log("Connection Closed");
        signalRConnection = null;
        if (requests.Count > 0)
            Fail("The team hub closed the connection.");
    }

    /// <summary>The matching routine: waits for the connection and its token, then offers the team.</summary>
    public IEnumerator<Wait> TryRequestTeamMatching(TeamModel t, MatchingRequest request)
    {
        t.playerId = userId;
        while (signalRConnection is null)
        {
            Connect();
            if (!requests.Contains(request))
                yield break;
            yield return Wait.NextFrame;
        }
        QZLog.Log("SignalR is not null, Waiting for HandShaking");
        while (!IsConnecting())
            yield return Wait.NextFrame;
        QZLog.Log("HandShaking done, Waiting for Token");
        while (tokenId == "")
            yield return Wait.NextFrame;
        if (signalRConnection is not { State: HubConnectionState.Connected } connection)
            yield break;
        var package = WireJson.Write(new TeamMatchingPackage { Team = t });
        request.IsSent = true;
        _ = Send(connection, TeamHubCalls.Matching, Cipher.EncryptStringAES(package, tokenId));
    }

    protected override void OnCreate()
    {
        if (_instance.Value.Exists())
        {
            Object.Destroy();
            return;
        }
        _instance.Value = this;
        Object.KeepAcrossScenes();
        URL = TeamHubSetting.DefaultUrl();
    }

    protected override void OnEnable()
    {
        if (hasBeenEnabled || !Setting.HasKeys)
            return;
        hasBeenEnabled = true;
        userId = GetOrCreateLocalPlayerId();
    }

    protected override void OnFrame()
    {
        if (requests.Count > 0 && Clock.UtcNow >= requests[0].Deadline)
            Fail("The team hub did not answer in time.");
    }

    protected override void OnDestroy()
    {
        requests.Clear();
        Drop();
    }

    async Task Open(HubConnection connection, CancellationToken cancel)
    {
        try
        {
            await connection.StartAsync(cancel);
        }
        catch (Exception error)
        {
            if (signalRConnection == connection)
                Fail($"Error: {error.Message}");
            return;
        }
        if (signalRConnection != connection)
            return;
        QZLog.Log("Connected!");
        var hello = WireJson.Write(new HelloPackage(userId));
        _ = Send(connection, TeamHubCalls.Hello, Cipher.EncryptStringAES(hello, Setting.PassPhrase));
    }

    async Task Send(HubConnection connection, string call, string text)
    {
        try
        {
            await connection.SendAsync(call, text);
        }
        catch (Exception error)
        {
            if (signalRConnection == connection)
                Fail($"Error: {error.Message}");
        }
    }

    // The token is a secret: neither it nor its sealed text is logged.
    void OnHelloAck(string text)
    {
        try
        {
            tokenId = Cipher.DecryptStringAES(text, Setting.PassPhrase);
        }
        catch (Exception damage) when (IsUnreadable(damage))
        {
            Fail("HelloAck Error");
        }
    }

    void OnMatchResult(string text)
    {
        TeamModel? team = null;
        try
        {
            team = WireJson.Read<TeamMatchingResultPackage>(Cipher.DecryptStringAES(text, tokenId))?.Team;
        }
        catch (Exception damage) when (IsUnreadable(damage)) { }
        if (!IsPlayable(team))
        {
            Fail("The team hub sent a team that cannot be played.");
            return;
        }
        if (requests.Find(request => request.IsSent) is { } answered)
            requests.Remove(answered);
        var result = new TeamMatchingResultPackage(team);
        foreach (var match in cloudMatchMakings.ToList())
            Log.Guard(match, match => match.OnResponse(result));
    }

    /// <summary>Ends every request that waits, drops the connection, and gives the bet back once.</summary>
    void Fail(string reason)
    {
        QZLog.LogError(reason);
        Drop();
        if (requests.Count == 0)
            return;
        var failed = requests.ToList();
        requests.Clear();
        failed.ForEach(request => request.Routine?.Stop());
        Admissions.ReturnStoredBet(failed[0].League);
        foreach (var owner in failed.Select(request => request.Owner).OfType<CloudMatchMaking>().Distinct())
            Log.Guard(owner, owner => owner.OnFailure());
    }

    void Drop()
    {
        opening?.Cancel();
        opening = null;
        tokenId = "";
        if (signalRConnection is not { } connection)
            return;
        signalRConnection = null;
        _ = connection.DisposeAsync().AsTask();
    }

    /// <summary>One to three fighters that the fighter table knows.</summary>
    static bool IsPlayable(TeamModel? team) =>
        team?.listCharacter is { Count: > 0 and <= 3 } fighters
        && fighters.All(entry =>
            entry?.characterName is { } id && CharacterLookup.Instance.GetCharacterModel(id) is not null
        );

    static bool IsUnreadable(Exception damage) =>
        damage is ArgumentException or FormatException or CryptographicException or JsonException;

    /// <summary>A team offered for an opponent, and who waits for it.</summary>
    public sealed class MatchingRequest(CloudMatchMaking? owner, LeagueName league, DateTime deadline)
    {
        internal CloudMatchMaking? Owner { get; } = owner;

        /// <summary>The play mode whose bet was paid for the battle that the opponent is for.</summary>
        internal LeagueName League { get; } = league;
        internal DateTime Deadline { get; } = deadline;
        internal Routine? Routine { get; set; }

        /// <summary>Whether "Matching" has gone, so that the next opponent is its answer.</summary>
        internal bool IsSent { get; set; }
    }
}
