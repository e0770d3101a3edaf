/*
 * Runs the matching state as a chain: find candidates, assemble the match, show it, then go to the
 * battle. FindCandidates first posts the player's own fighter, then fetches others only when the
 * list is too short, and fills what is missing with bots. Assemble takes its fighters out of that
 * list; ChainProcess stores the match in DataPref, from which MatchingPlayer reads it. An error
 * from the search ends in a toast and a return home.
 */
using Brawlix.Legacy;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Screens;

/// <summary>Makes a match from the fighters that other players posted, tops it up with bots, and presents it.</summary>
public sealed class GH_Matching : GameStateBehavior
{
    const int FullTeam = 3;
    const int Neighbours = 24;
    const int EasyMatches = 5;
    const float SecondsBeforeFound = 0.5f;
    const float SecondsBeforeBattle = 0.8f;
    const float SecondsBeforeHome = 1;

    /// <summary>The candidates that are left. They last for the run, so that one fetch serves several matches.</summary>
    List<PlayerInGame> _listFetchPlayer = [];
    BotRoster? _bots;

    bool IsDuel => DataPref.GameMode == GameModes.OneVsOne;

    bool IsTeamMode => DataPref.GameMode == GameModes.TeamVsTeam;

    int PerTeam => IsDuel ? 1 : FullTeam;

    /// <summary>
    /// The player fills one place: a duel needs 1 candidate, teams of three need 5.
    /// </summary>
    int CandidatesNeeded => 2 * PerTeam - 1;

    DataComPlayerProfile Player => DataPref.Read<DataComPlayerProfile>();

    FighterProfile MyFighter => ProfileOf(DataPref.SelectedFighterId);

    protected internal override void OnRegister() => _bots = new BotRoster();

    protected internal override void OnStateReady() => RunForVisit(ChainProcess(SceneView<UISceneMatching>()));

    protected internal override void OnStateExit() => Log.Info("matching exit");

    IEnumerator<Wait> ChainProcess(UISceneMatching view)
    {
        if (DataPref.GameMode is GameModes.OneVsOne or GameModes.ThreeVsThree or GameModes.TeamVsTeam)
            view.IndentTeam1.Active = view.IndentTeam2.Active = IsDuel;
        var search = BehindOverlay(FindCandidates());
        yield return Wait.For(search);
        if (search.Result is { } error)
        {
            Toast(error);
            RunForVisit(DelayBackHome());
            yield break;
        }
        DataPref.SetData(Assemble());
        RunForVisit(MatchingPlayer(view));
    }

    /// <returns>Why there can be no match, if so.</returns>
    async Task<string?> FindCandidates()
    {
        // The upload runs for each match, even when enough candidates are left, and its failure
        // ends the search.
        if (await PostFighterToLeaderboard() is { } uploadError)
            return uploadError;
        // Left-over candidates are used before a new fetch: 20 usable entries can serve 20 duels.
        var fetchError = _listFetchPlayer.Count < CandidatesNeeded ? await FetchLeaderboard() : null;
        // Counted after the fetch: with teams of three and 2 candidates in the list, 3 bots are
        // drawn.
        if (CandidatesNeeded - _listFetchPlayer.Count is > 0 and var shortfall)
        {
            Log.Info($"not enough player add fake {shortfall}");
            _listFetchPlayer.AddRange(_bots!.Draw(shortfall, MyFighter));
        }
        return fetchError;
    }

    async Task<string?> PostFighterToLeaderboard()
    {
        var scores = ServiceBrawlix4Util.CreateCompressFighterProfile(MyFighter).ColumnStr;
        var answer = await Brawlix4APIClient.Call(
            Operations.UpdateLeaderboardEntries,
            new(LeaderboardMatching, [new(DataPref.EntityId, Player.AvatarId, scores)])
        );
        return answer.Error;
    }

    async Task<string?> FetchLeaderboard()
    {
        var (board, error) = await Brawlix4APIClient.Call(
            Operations.GetLeaderboardAroundEntity,
            new(new EntityKey(DataPref.EntityId), LeaderboardMatching, Neighbours)
        );
        if (board is not null)
        {
            var others = board.Rankings.Where(entry => entry is not null && entry.Entity.Id != DataPref.EntityId);
            // Replaces the list, left-over candidates included. Posted gives null for an unusable
            // entry and OfType drops it, so the list can be shorter than the board.
            _listFetchPlayer = [.. others.Select(RosterEntries.Posted).OfType<PlayerInGame>()];
        }
        return error;
    }

    DataComPvpModelV2 Assemble()
    {
        // Shuffled so that the sides do not follow the board's order and the bots, added at the
        // end, can land on either side.
        _listFetchPlayer = QzUtilRand.Shuffle(_listFetchPlayer);
        var allies = TakeCandidates(PerTeam - 1, TeamGroup.Ally);
        var enemies = TakeCandidates(PerTeam, TeamGroup.Enemy);
        // In a team match each side is one player's, so it shows one name.
        if (IsTeamMode)
            enemies[1..].ForEach(enemy => enemy.B4PlayerName = "");
        return new()
        {
            leagueName = nameof(LeagueName.STANDARD),
            EasyMode = DataPref.Read<DataComPlayerStat>().TotalPlay < EasyMatches,
            pvpTeam1 = new() { listCharacter = IsTeamMode ? PickedTeam() : [Local(), .. allies] },
            pvpTeam2 = new() { listCharacter = enemies },
        };
    }

    List<PlayerInGame> TakeCandidates(int count, TeamGroup group)
    {
        // The range throws if fewer than count are left, which the bots added in FindCandidates
        // prevent.
        var taken = _listFetchPlayer[..count];
        _listFetchPlayer.RemoveRange(0, count);
        return taken.ConvertAll(candidate => candidate.As(group));
    }

    PlayerInGame Local()
    {
        var local = RosterEntries.Own(MyFighter, Player.AvatarId).As(TeamGroup.Self);
        local.player = local.B4PlayerName = Player.Name;
        return local;
    }

    List<PlayerInGame> PickedTeam()
    {
        var picked = DataPref.Read<DataComTeam>().ListFighterId;
        var team = picked.ConvertAll(id => RosterEntries.Own(ProfileOf(id), Player.AvatarId));
        // The first pick is the one the player steers, so the stored team must not be empty. As
        // changes the entry in place; the others stay allies from Own.
        team[0].As(TeamGroup.Self).B4PlayerName = "You";
        return team;
    }

    /// <summary>
    /// The null check is switched off here, so the id must be among the stored profiles.
    /// </summary>
    FighterProfile ProfileOf(string fighterId) => DataPref.Read<DataComFighterProfiles>().Find(fighterId)!;

    IEnumerator<Wait> MatchingPlayer(UISceneMatching view)
    {
        yield return Wait.Seconds(SecondsBeforeFound);
        var match = DataPref.Read<DataComPvpModelV2>();
        view.Setup(match.pvpTeam1.listCharacter, match.pvpTeam2.listCharacter, IsTeamMode);
        // The routine runs on the view, and the battle waits for it to end.
        yield return Wait.For(view.StartRoutine(view.PlayFound()));
        yield return Wait.Seconds(SecondsBeforeBattle);
        GoTo(States.Gameplay);
    }

    IEnumerator<Wait> DelayBackHome()
    {
        yield return Wait.Seconds(SecondsBeforeHome);
        GoTo(States.Home);
    }
}
