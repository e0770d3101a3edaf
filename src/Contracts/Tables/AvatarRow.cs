namespace Brawlix.Contracts.Tables;

/// <summary>
/// A profile picture: the game's own that every player starts with, or a fighter's portrait, plain or in the
/// champion's look that its pass gives.
/// </summary>
/// <param name="FighterId">None for the game's own picture.</param>
/// <param name="UnlockByFriendlyId">The item that a player must hold to pick it; empty when it is free.</param>
public sealed record AvatarRow(string Id, string? FighterId, bool IsChampion, string UnlockByFriendlyId)
{
    internal static AvatarRow Newcomer { get; } = new("avatar_newcomer", null, false, "");

    internal static AvatarRow Plain(string fighterId, bool isFree) =>
        new($"avatar_{fighterId}", fighterId, false, isFree ? "" : Brawlix4PlayFabString.Character(fighterId));

    internal static AvatarRow Champion(string fighterId) =>
        new($"avatar_{fighterId}_champion", fighterId, true, $"Avatar_{fighterId}");
}
