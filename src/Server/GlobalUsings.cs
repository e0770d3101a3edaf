global using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;
global using Brawlix.Server.Http;
global using Brawlix.Server.Players;
global using Brawlix.Server.Storage;
