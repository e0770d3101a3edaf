namespace Brawlix4ApiServer.Model;

/// <summary>Whether the game is open, which version is current, and any word from the operators.</summary>
public sealed class GetGameStatusResponse
{
    public bool StatusOk;
    public string? Version;
    public string? Message;
}
