using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

/// <summary>Turns the player's own fighters, and those that other players posted, into entries of a match.</summary>
public static class RosterEntries
{
    /// <summary>One of the player's fighters as a nameless ally.</summary>
    public static PlayerInGame Own(FighterProfile fighter, string avatarId) =>
        new PlayerInGame
        {
            characterName = fighter.FighterId,
            level = fighter.Level,
            skill1Level = fighter.Skill1Level,
            skill2Level = fighter.Skill2Level,
            B4PlayerName = "",
            B4EquipCardFriendlyIds = [.. fighter.EquipCardFriendlyIds],
            B4Star = fighter.Star,
            B4AvatarSpriteName = avatarId,
        }.As(TeamGroup.Ally);

    /// <summary>Another player's fighter; none when the entry holds nothing that could fight.</summary>
    public static PlayerInGame? Posted(LeaderboardEntry entry)
    {
        if (Decode(entry) is not { } fighter || !IsPossible(fighter))
        {
            Log.Warning($"The fighter that {entry.Entity.Id} posted cannot be used.");
            return null;
        }
        var isReserved = entry.DisplayName is PlayerInGame.LocalRole or ObjectNames.Player2 or PlayerInGame.AIRole;
        return new()
        {
            player = isReserved ? PlayerInGame.DummyRole : entry.DisplayName,
            characterName = fighter.FighterID,
            isAI = true,
            level = fighter.Level,
            skill1Level = fighter.Skill1Level,
            skill2Level = fighter.Skill2Level,
            B4PlayerName = entry.DisplayName,
            B4EquipCardFriendlyIds = fighter.EquipCardFriendlyIds,
            B4Star = fighter.Star,
            B4AvatarSpriteName = entry.Metadata,
            B4EntityId = entry.Entity.Id,
        };
    }

    /// <summary>Puts an entry on its side. All but the player's own are steered by the computer.</summary>
    public static PlayerInGame As(this PlayerInGame entry, TeamGroup group)
    {
        entry.B4TeamGroup = group;
        entry.team = group == TeamGroup.Enemy ? 1 : 0;
        entry.IsLocalPlayer = group == TeamGroup.Self;
        entry.isAI = !entry.IsLocalPlayer;
        return entry;
    }

    static FighterStatFromLeaderboard? Decode(LeaderboardEntry entry)
    {
        try
        {
            return ServiceBrawlix4Util.CreateFighterStatFromLeaderboardScore(entry.Scores);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static bool IsPossible(FighterStatFromLeaderboard fighter)
    {
        int[] levels = [fighter.Level, fighter.Skill1Level, fighter.Skill2Level];
        return fighter is { FighterID: not "", Star: <= StarCap }
            && levels.Min() >= 1
            && levels.Max() <= GetLevelCap(fighter.Star);
    }
}
