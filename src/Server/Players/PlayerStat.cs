namespace Brawlix.Server.Players;

/// <summary>The lifetime statistics that the game keeps under "PlayerStat". They earn nothing.</summary>
public sealed record PlayerStat(
    int TotalChestOpened = 0,
    float TotalDamage = 0,
    int TotalPlay = 0,
    int TotalWin = 0,
    int CurrentWinStreak = 0,
    int HighestWinStreak = 0,
    int TotalGoldSpent = 0,
    int TotalTrophies = 0,
    bool IsAskedForReview = false
);
