namespace Brawlix4ApiServer.Model;

/// <summary>A request that names its player; the server refuses it unless that is the player who signed in.</summary>
public interface IPlayerRequest
{
    string? EntityId { get; set; }
}

/// <summary>A request that names the player's account as well.</summary>
public interface IAccountRequest : IPlayerRequest
{
    string? PlayFabId { get; set; }
}
