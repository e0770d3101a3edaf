namespace Brawlix.Contracts.Progress;

/// <summary>A player's progress with one fighter, kept as player data under the fighter's id.</summary>
public sealed class FighterProfile
{
    public string FighterId { get; set; } = null!;
    public int Level { get; set; }
    public int Skill1Level { get; set; }
    public int Skill2Level { get; set; }
    public int Star { get; set; }

    /// <summary>The three card slots; an empty text is an empty slot.</summary>
    public string[] EquipCardFriendlyIds { get; set; } = null!;
    public int Trophy { get; set; }

    /// <summary>Follows from the inventory, whatever was stored.</summary>
    public bool IsHave { get; set; }
    public bool IsUnlockPass { get; set; }
    public List<string> ClaimedPassStepId { get; set; } = [];

    /// <summary>The profile of a fighter that has never been played.</summary>
    public static FighterProfile Seed(string fighterId, int baseStar) =>
        new()
        {
            FighterId = fighterId,
            Level = 1,
            Skill1Level = 1,
            Skill2Level = 1,
            Star = baseStar,
            EquipCardFriendlyIds = ["", "", ""],
        };
}
