using Brawlix.Contracts.LanTest;

namespace Brawlix.Legacy;

/// <summary>A player's card for the LAN test peer, posted as a form of one field.</summary>
public sealed class PackageHeroes
{
    public string uid = "";
    public string token = "";

    /// <summary>The local time at which it was made, as a serial date-time.</summary>
    public long time = Clock.UtcNow.ToLocalTime().ToBinary();

    public string imageId = "";
    public string displayName = "";

    public FormUrlEncodedContent ToForm() => new([new(LanTestCalls.Field, WireJson.Write(this))]);
}
