/*
 * Runs a match between two sides of up to three spawn points each. StartMatch waits for the scene
 * and the handed-over match, falls back on the scene's own roster, and then settles roles and
 * levels before any fighter is made. LineUpSides places the fighters through dictSpawnIndex,
 * Introduce copies the names and teams to their records, and the name tags are made from those
 * records a frame later. SavePvpResult stores the winner under the league name that StartMatch
 * sets.
 */
using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Battle;

/// <summary>A match of two teams with one life each, from the roster that the hosting screen hands over.</summary>
public class PVPGameLogic : DeathMatchGameLogic
{
    const float HandOverSeconds = 1;
    const int PointsPerSide = 3;
    const int LevelsPerTier = 2;
    const int EasyLevel = 3;

    /// <summary>The match. The host has a second from when the scene becomes the active one to set it.</summary>
    public DataComPvpModelV2? pvpModelV2;

    public string leagueName = "";

    /// <summary>
    /// Keeps the order in which the fighters are made, first side before second. An entry found in
    /// both lists is made once, at the point given last.
    /// </summary>
    readonly OrderedDictionary<PlayerInGame, int> dictSpawnIndex = [];

    public void SavePvpResult()
    {
        if (leagueName != "")
            Preferences.Current.SetRecord(
                GlobalPlayerPrefKey.StrLastPVPResult,
                new PVPResult { leagueName = leagueName, winnerTeam = WinnerTeam }
            );
    }

    /// <summary>
    /// Leaves listSpawnpoint unshuffled, unlike the base match, because the sides are told apart by
    /// index.
    /// </summary>
    protected override IEnumerator<Wait> StartMatch()
    {
        IsGameReadyToQuit = false;
        while (SceneList.Current.Active != Object.Scene)
            yield return Wait.NextFrame;
        // Ends as soon as the match is set, or when the time is up and DefaultMatch has to step
        // in.
        for (var since = Clock.Time; pvpModelV2 is null && Clock.Time - since < HandOverSeconds; )
            yield return Wait.NextFrame;

        // Must come before DefaultMatch, which copies the name into the match it builds.
        leagueName = nameof(LeagueName.STANDARD);
        var match = pvpModelV2 ??= DefaultMatch();
        // Must come before the fighters are made, as Enlist copies each entry's role into its
        // record.
        PrepareRoster(match);
        foreach (var (entry, record) in LineUpSides(match.pvpTeam1.listCharacter, match.pvpTeam2.listCharacter))
            Introduce(entry, record);

        yield return Wait.NextFrame;
        foreach (var record in listDeathMatchPlayer)
            AddNameTag(record.playerControl).SetPlayerNameAndTeam(record.B4PlayerName, record.B4TeamGroup);
        yield return GetReady();
    }

    /// <summary>Makes the fighters of two sides, each side on its own three of the six spawn points.</summary>
    protected List<(PlayerInGame Entry, DeathMatchPlayerModel Record)> LineUpSides(
        List<PlayerInGame> first,
        List<PlayerInGame> second
    )
    {
        ForgetMenu();
        // Padding comes first because SpawnPoint wraps at the list's length: with four points,
        // index 4 would land on point 0, on the first side.
        PadSpawnPoints();
        foreach (var (place, entry) in first.Index())
            dictSpawnIndex[entry] = place % PointsPerSide;
        // The second side takes points 3 to 5. A fourth entry, at place 3, wraps to 3 + 3 % 3 = 3
        // and shares the first one's point.
        foreach (var (place, entry) in second.Index())
            dictSpawnIndex[entry] = PointsPerSide + place % PointsPerSide;

        List<(PlayerInGame, DeathMatchPlayerModel)> made = [];
        foreach (var (entry, point) in dictSpawnIndex)
        {
            // An unknown fighter yields no record and is skipped, while the others keep their
            // points.
            if (LineUp(entry, SpawnPoint(point), lives: 1) is { } record)
                made.Add((entry, record));
        }
        return made;
    }

    static void PrepareRoster(DataComPvpModelV2 match)
    {
        List<PlayerInGame> roster = [.. match.pvpTeam1.listCharacter, .. match.pvpTeam2.listCharacter];
        AssignRoles(roster);

        var tier = Preferences.Current.GetRecord<PVPAdmission>(GlobalPlayerPrefKey.StrPVPAdmission)?.difficultTier ?? 0;
        // Without a stored admission the tier is 0 and adds nothing; tier 2 adds four levels. The
        // entries are changed in place, so a second run on the same match would raise them again.
        match.pvpTeam2.listCharacter.ForEach(entry => entry.level += LevelsPerTier * tier);

        if (!match.EasyMode || roster.Find(entry => entry.IsLocalPlayer) is not { } local)
            return;
        (local.level, local.B4ExtraDamageReduction) = (EasyLevel, true);
        // Goes by the entry's team, not by the list it stands in, and leaves a flag that is
        // already set.
        roster.ForEach(entry => entry.B4OverMp |= entry.team != local.team);
    }

    /// <summary>Makes the local entry, and it alone, "Player1".</summary>
    static void AssignRoles(List<PlayerInGame> roster)
    {
        // With two local entries the roles stay as they came. With none, the loop below still
        // takes the local role from whoever holds it.
        if (roster.Count(entry => entry.IsLocalPlayer) > 1)
        {
            Log.Error("there should be only 1 local player");
            return;
        }
        foreach (var entry in roster)
        {
            if (entry.IsLocalPlayer)
                entry.player = PlayerInGame.LocalRole;
            else if (entry.player == PlayerInGame.LocalRole)
                entry.player = PlayerInGame.DummyRole;
        }
    }

    /// <summary>
    /// Entries of teams other than 0 and 1 are left out. The lists are new but hold the scene's own
    /// entries, so PrepareRoster changes those too.
    /// </summary>
    DataComPvpModelV2 DefaultMatch() =>
        new()
        {
            leagueName = leagueName,
            pvpTeam1 = new() { listCharacter = listDefaultPlayer.FindAll(entry => entry.team == 0) },
            pvpTeam2 = new() { listCharacter = listDefaultPlayer.FindAll(entry => entry.team == 1) },
        };

    void Introduce(PlayerInGame entry, DeathMatchPlayerModel record)
    {
        record.B4PlayerName = entry.B4PlayerName ?? "";
        record.B4TeamGroup = entry.B4TeamGroup;
        record.B4IsLocalPlayer = entry.IsLocalPlayer;
        record.playerControl.Object.Face(entry.team == 0 ? Vector3.Right : Vector3.Left);
        dictPlayerHud[record.playerControl].TextName?.Text = record.B4PlayerName;
    }

    void PadSpawnPoints()
    {
        // With four points, 6 - 4 = 2 copies of the first are appended. An empty list stays empty,
        // and SpawnPoint then gives the origin.
        var missing = 2 * PointsPerSide - listSpawnpoint.Count;
        if (missing <= 0)
            return;
        Log.Error("PVP Spawn point need to be six, Auto Assign");
        if (listSpawnpoint is [var first, ..])
            listSpawnpoint.AddRange(Enumerable.Repeat(first, missing));
    }
}
