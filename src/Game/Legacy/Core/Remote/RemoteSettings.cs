using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The tuning values that the server's operator sets for the earlier front end. They are fetched once a world, and
/// their arrival is told on the frame thread, also when the server sets none.
/// </summary>
public static class RemoteSettings
{
    static readonly WorldLocal<Fetched> Local = new(() => new());

    /// <summary>Raised once, when the server's answer is in.</summary>
    public static Signal Updated => Local.Value.Updated;

    /// <summary>Asks the server for the values of these keys, unless this world has asked already.</summary>
    public static void Fetch(IReadOnlyList<string> keys)
    {
        var fetched = Local.Value;
        if (fetched.IsAsked)
            return;
        fetched.IsAsked = true;
        Ask(fetched, keys);
    }

    public static int GetInt(string key, int fallback)
    {
        if (!Local.Value.Values.TryGetValue(key, out var value))
            return fallback;
        if (value == Math.Round(value) && value is >= int.MinValue and <= int.MaxValue)
            return (int)value;
        QZLog.LogError($"The remote value of {key} is {value}, which is no whole number");
        return fallback;
    }

    public static float GetFloat(string key, float fallback) =>
        Local.Value.Values.TryGetValue(key, out var value) ? (float)value : fallback;

    static async void Ask(Fetched fetched, IReadOnlyList<string> keys)
    {
        var answer = await Brawlix4APIClient.Call(Operations.GetRemoteTuning, new GetRemoteTuningRequest(keys));
        // The client has logged why; the defaults hold.
        if (!answer.IsSuccess)
            return;
        fetched.Values = answer.Response.Values;
        fetched.Updated.Raise();
    }

    sealed class Fetched
    {
        public readonly Signal Updated = new();
        public bool IsAsked;
        public Dictionary<string, double> Values = [];
    }
}
