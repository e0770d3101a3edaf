using Brawlix.Contracts.LanTest;

namespace Brawlix.Legacy;

/// <summary>Where the LAN test peer is, and what seals its messages. Without a key and a vector the agent does nothing.</summary>
public sealed class LanTestSetting : ScriptableSingleton<LanTestSetting>
{
    /// <summary>The host of the peer, reached over plain HTTP on its port.</summary>
    public string Host = "";

    /// <summary>16 ASCII characters.</summary>
    public string Key = "";

    /// <summary>8 ASCII characters, the same for every message.</summary>
    public string Vector = "";

    public bool HasKeys => Key != "" && Vector != "";

    public string Url(string path) => new UriBuilder(Uri.UriSchemeHttp, Host, LanTestCalls.Port, path).Uri.ToString();
}
