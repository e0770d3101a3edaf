global using System.Net;
global using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;
global using static Brawlix.Contracts.Operations;
global using Brawlix.Server.Players;
global using Brawlix.Server.Tests.Support;
