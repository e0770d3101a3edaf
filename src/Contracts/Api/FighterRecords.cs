namespace Brawlix4ApiServer.Model;

/// <summary>Raises a fighter's level, a skill or its star by one.</summary>
public sealed class UpgradeFighterRequest : IAccountRequest
{
    public string? PlayFabId { get; set; }
    public string? EntityId { get; set; }
    public string? FighterId { get; set; }

    /// <summary>One of the <see cref="UpgradeCodes"/>.</summary>
    public int UpgradeWhat { get; set; }
}

/// <summary>The level or star that an upgrade reached.</summary>
public sealed class UpgradeFighterResponse
{
    public string FighterId { get; set; } = null!;
    public int NewLevel { get; set; }
}

/// <summary>Takes an account's one free fighter.</summary>
public sealed class GetStarterFighterRequest : IAccountRequest
{
    public string? PlayFabId { get; set; }
    public string? EntityId { get; set; }
    public string? FighterId { get; set; }
    public int BaseStar { get; set; }
}

/// <summary>The starter as it was granted.</summary>
public sealed class GetStarterFigherResponse
{
    public FighterProfile FighterProfile { get; set; } = null!;
}

/// <summary>Adds the trophies of a win.</summary>
public sealed class UpdateFighterTrophyRequest : IAccountRequest
{
    public string? EntityId { get; set; }
    public string? PlayFabId { get; set; }
    public string? FighterId { get; set; }
    public string? AvatarId { get; set; }
    public int AddTrophy { get; set; }
}

/// <summary>The fighter's and the player's trophies after a win.</summary>
public sealed class UpdateFighterTrophyResponse
{
    public string FighterId { get; set; } = null!;
    public int TotalFighterTrophy { get; set; }
    public int TotalTrophy { get; set; }
}

/// <summary>Claims one step of a fighter's pass.</summary>
public sealed class ClaimFighterPassRewardRequest : IAccountRequest
{
    public string? EntityId { get; set; }
    public string? PlayFabId { get; set; }
    public string? FighterId { get; set; }
    public FigherPassStepDataForServer? StepData { get; set; }
}

/// <summary>Confirms a claimed pass step.</summary>
public sealed class ClaimFighterPassRewardResponse
{
    public bool Succeed { get; set; }
}
