/*
 * Edits the player's name, country, portrait, stickers, ranks, arena score and teams in memory,
 * and builds new teams out of them. A team is made from the inside out: Member turns a card into a
 * fighter with levels, and TeamOf adds the player's own data and rank; CreateDefaultTeam runs both
 * for a single fighter. None of the three stores its result. SetTeam does that, and GetTeam then
 * reads it back for the same league.
 */
using Yorvex.Util;

namespace Brawlix.Legacy;

public sealed partial class UserGameModel
{
    public void SetUserName(string name) => userName = name;

    public void SetCountry(string id) => countryId = id;

    public void SetPortrait(string potId)
    {
        currentPortraitId = potId;
        Analytics.StoreItemClick(StoreType.Soft, potId);
    }

    public void UnlockPortrait(string potId)
    {
        // The check keeps each id in the list once, so unlocking the same portrait again changes
        // nothing.
        if (!listUnlockPotrait.Contains(potId))
            listUnlockPotrait.Add(potId);
    }

    public void AddSticker(string stickerId)
    {
        // An unknown id is refused before the duplicate check; both cases are only logged and
        // leave the list as it was, so the caller gets no sign of them.
        if (StickerLookup.Instance.GetStickerModel(stickerId) is null)
            QZLog.LogError($"{stickerId}isn't assigned to StickerLookup");
        else if (listPurchasedSticker.Contains(stickerId))
            QZLog.LogError($"{stickerId} is Already Added to UserGameModel");
        else
            listPurchasedSticker.Add(stickerId);
    }

    /// <summary>Sets the rank and the wins counted in it; only the standard and brawl leagues have ranks.</summary>
    public void SetRank(LeagueName league, string rank, int curBattle)
    {
        // Rank and battle count are replaced together, as the count belongs to that rank. Other
        // leagues are passed over without a log line, unlike in SetTeam.
        if (league == LeagueName.STANDARD)
            (currentStandardRank, currentStandardRankBattle) = (rank, curBattle);
        else if (league == LeagueName.BRAWL)
            (currentBrawlRank, currentBrawlRankBattle) = (rank, curBattle);
    }

    /// <summary>
    /// A negative score takes points away, down to 0 at the lowest: 30 with -50 added gives 0, not
    /// -20.
    /// </summary>
    public void AddArenaScore(int score) => currentArenaScore = Math.Max(0, currentArenaScore + score);

    /// <summary>
    /// Looked up from the score on each call, so a changed score shows at once and no stored arena
    /// has to be kept in step.
    /// </summary>
    public ArenaModel GetCurrentArena() => ArenaLookup.Instance.GetArenaByScore(currentArenaScore);

    public void SetTeam(LeagueName league, TeamModel team)
    {
        switch (league)
        {
            case LeagueName.STANDARD:
                teamStandard = team;
                break;
            case LeagueName.BRAWL:
                teamBrawl = team;
                break;
            case LeagueName.STORY:
                teamStory = team;
                break;
            case LeagueName.ARENA:
                teamArena = team;
                break;
            default:
                QZLog.LogError($"UnknowTeam for SetTeam {league}");
                break;
        }
        // Counts calls, not differences: storing an equal team raises it too.
        countSetTeam++;
    }

    /// <summary>The league's team, or none while it has no fighter.</summary>
    public TeamModel? GetTeam(LeagueName league)
    {
        var team = league switch
        {
            LeagueName.STANDARD => teamStandard,
            LeagueName.BRAWL => teamBrawl,
            LeagueName.STORY => teamStory,
            LeagueName.ARENA => teamArena,
            _ => Unknown(league),
        };
        // The pattern fails for a missing team, a missing list and an empty list alike, so callers
        // need only one null check.
        return team?.listCharacter is { Count: > 0 } ? team : null;

        static TeamModel? Unknown(LeagueName league)
        {
            QZLog.LogError($"UnknowTeam for GetTeam {league}");
            return null;
        }
    }

    /// <summary>A team of the player's first fighter for a league, not yet stored.</summary>
    public TeamModel CreateDefaultTeam(LeagueName teamFor)
    {
        // Find takes the first match, so the order of the cards decides who fights; skill cards
        // and locked fighters are passed over.
        var card = cards.Find(card => card.isUnlock && card.cardType == CardType.Character);
        if (card is null)
        {
            QZLog.LogError("Can't create default team player doesn't have any card, Use Kestrion as default");
            // Takes the first card whatever its type or lock. The list must hold at least one,
            // since the index throws on an empty list.
            card = cards[0];
        }
        return TeamOf(teamFor, [Member(card.cardId, isAI: false)]);
    }

    /// <summary>The player and the rank for a league, with fighters, as a team not yet stored.</summary>
    public TeamModel TeamOf(LeagueName teamFor, List<PlayerInGame> members)
    {
        // For the arena the index is the place in listArena, counted from 0. Leagues without a
        // rank, such as the story, get no name and index 0.
        var (rankName, rankIndex) = teamFor switch
        {
            LeagueName.STANDARD => (currentStandardRank, RankLadder.Instance.GetRankIndex(currentStandardRank)),
            LeagueName.BRAWL => (currentBrawlRank, RankLadder.Instance.GetRankIndex(currentBrawlRank)),
            LeagueName.ARENA => (GetCurrentArena().arenaId, ArenaLookup.Instance.listArena.IndexOf(GetCurrentArena())),
            _ => ("", 0),
        };
        return new TeamModel
        {
            playerName = userName,
            playerId = userId,
            portriatId = currentPortraitId,
            countryId = countryId,
            level = CurrentLevel(),
            leagueName = teamFor.ToString(),
            rankName = rankName,
            rankIndex = rankIndex,
            listCharacter = members,
        };
    }

    /// <summary>A fighter of the player's side at the levels of its cards, all 1 while the player lacks its card.</summary>
    public PlayerInGame Member(string fighterId, bool isAI)
    {
        // The fighter's model is looked up only when its card is owned. With a fighter card at
        // level 4, a card for its first skill at level 3 and none for the second, the levels are
        // 4, 3 and 1.
        var card = GetCardById(fighterId);
        var fighter = card is null ? null : CharacterLookup.Instance.GetCharacterModel(fighterId);
        return new PlayerInGame
        {
            player = isAI ? PlayerInGame.AIRole : PlayerInGame.LocalRole,
            characterName = fighterId,
            team = 0,
            isAI = isAI,
            level = card?.currentLevel ?? 1,
            skill1Level = SkillLevel(fighter?.skill1Id),
            skill2Level = SkillLevel(fighter?.skill2Id),
        };
    }

    /// <summary>
    /// A skill's level is that of its own card, not the fighter's; an unknown skill or a missing
    /// card counts as 1.
    /// </summary>
    int SkillLevel(string? skillId) =>
        SkillLookup.Instance.GetSkillModel(skillId ?? "") is { } skill && GetCardById(skill.skillId) is { } card
            ? card.currentLevel
            : 1;
}
