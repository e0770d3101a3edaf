/*
 * Decides where start-up goes next: to the maintenance notice, the update screen or the login.
 * Load asks the server for its status, with one retry, and keeps the version it names in
 * _storeVersion. DecideByVersion then compares that with the running version.
 */
using System.Globalization;

namespace Brawlix.Shell;

/// <summary>Asks whether the game is open and up to date.</summary>
public sealed class GH_CheckVersion() : LoadingStep("Getting game version", showsProgress: true)
{
    const float RetrySeconds = 2;
    const float AskedProgress = 40;

    string _storeVersion = "";

    /// <summary>Whether one dotted version is later than another. One that is empty or not numeric is never later.</summary>
    public static bool IsVersionNewer(string versionA, string versionB)
    {
        // An unreadable version on either side gives false, and so lets the player go on to the
        // login.
        if (Parts(versionA) is not { } a || Parts(versionB) is not { } b)
            return false;
        // The first part that differs decides, and a missing part counts as 0. So 1.10 is later
        // than 1.9 because 10 > 9, while 1.2 and 1.2.0 are equal.
        return Enumerable
                .Range(0, Math.Max(a.Count, b.Count))
                .Select(index => a.ElementAtOrDefault(index).CompareTo(b.ElementAtOrDefault(index)))
                .FirstOrDefault(order => order != 0) > 0;
    }

    protected override async Task<string> Load()
    {
        // Once an open server's message has been read, the version held decides without another
        // request; otherwise the same message would be shown again.
        if (DataPref.Read<DataComMaintenance>() is { IsReadMessage: true, IsOkButHaveMessage: true })
            return DecideByVersion();

        _storeVersion = "";
        _uiLoading.Value100 = AskedProgress;
        var (error, status) = await Brawlix4APIClient.GetGameStatusAndVerison();
        if (error != "")
        {
            await Wait.RealSeconds(RetrySeconds);
            (error, status) = await Brawlix4APIClient.GetGameStatusAndVerison();
        }
        if (error != "")
            return Failure(error, States.CheckVersion);

        var message = status.Message ?? "";
        DataPref.Change<DataComMaintenance>(notice =>
            (notice.Message, notice.IsOkButHaveMessage) = (message, status.StatusOk && message != "")
        );
        if (!status.StatusOk)
        {
            _uiLoading.Value100 = 100;
            return States.Maintenance;
        }

        _storeVersion = status.Version ?? "";
        return message == "" ? DecideByVersion() : States.Maintenance;
    }

    static List<long>? Parts(string version)
    {
        List<long> parts = [];
        foreach (var text in version.Split('.'))
        {
            // NumberStyles.None takes digits alone, so a sign, a space or the empty part in 1..2
            // makes the whole version unreadable.
            if (!long.TryParse(text, NumberStyles.None, null, out var part))
                return null;
            parts.Add(part);
        }
        return parts;
    }

    string DecideByVersion()
    {
        _uiLoading.Value100 = 100;
        if (!IsVersionNewer(_storeVersion, Host.Current.Version))
            return States.Authen;
        Log.Error($"{_storeVersion} : {Host.Current.Version}");
        return States.UpdateGame;
    }
}
