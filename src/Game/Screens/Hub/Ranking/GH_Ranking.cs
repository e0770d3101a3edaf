/*
 * Draws the leaderboard from an answer cached in fields. OnStateReady hides the content and
 * launches GetRanking, which calls the server only if the last call is at least 60 seconds old;
 * UpdateRankUI then fills the rows and makes the content visible. Only a successful answer
 * replaces the cache. The player may leave while a call is running, so the state is checked before
 * the popup or the rows are touched.
 */
namespace Brawlix.Screens;

/// <summary>Shows the season's best players and the player's own place, fetched at most once a minute.</summary>
public sealed class GH_Ranking : GameStateBehavior
{
    const float CallLeaderboardInterval = 60;
    const string Unranked = "1000+";

    /// <summary>
    /// Starts one interval in the past, so that a first visit at time 0 already calls: 0 - (-60)
    /// &gt;= 60.
    /// </summary>
    float _lastCallTimeStamp = -CallLeaderboardInterval;
    List<LeaderboardRankingEntryData> _listRankingEntry = [];
    DateTime _endSeason;
    string _seasonVersion = "";

    UIRanking _uiranking => SceneView<UIRanking>();

    /// <summary>
    /// Expects a UTC time. 2 days 5 hours gives "2d 5h", and 5 hours 30 minutes gives "5h 30m". The
    /// "Ended" arm must stay first, because a span of minus one hour also has zero Days.
    /// </summary>
    public static string FormatSeasonTimeRemaining(DateTime end) =>
        (end - Clock.UtcNow) switch
        {
            { Ticks: <= 0 } => "Ended",
            { Days: 0 } left => $"{left.Hours}h {left.Minutes}m",
            var left => $"{left.Days}d {left.Hours}h",
        };

    protected internal override void OnStateReady()
    {
        OnClick(_uiranking.ButtonBack, States.Home);
        OnClick(_uiranking.ButtonHome, States.Home);
        _uiranking.FadeGroup.Alpha = 0;
        Launch(GetRanking());
        UpdateTopUI();
    }

    static void UpdateEntryUI(UIRankEntry row, LeaderboardRankingEntryData? entry)
    {
        row.Object.Active = entry is not null;
        if (entry is null)
            return;
        row.TextRank.Text = entry.Rank;
        row.TextName.Text = entry.DisplayName;
        // The count arrives as text; one that is not a whole number is shown as it came.
        row.TextTrophy.Text = long.TryParse(entry.TotalTrophy, out var trophies) ? $"{trophies:N0}" : entry.TotalTrophy;
        row.ImageAvatar.Sprite = AvatarLookup.Instance.SpriteOf(entry.AvatarId);
    }

    void UpdateTopUI() => ShowCurrencies(_uiranking.TextGold, _uiranking.TextDiamond);

    async Task GetRanking()
    {
        if (Clock.Time - _lastCallTimeStamp >= CallLeaderboardInterval)
        {
            // Taken before the call, so a failed call also counts towards the interval.
            _lastCallTimeStamp = Clock.Time;
            var answer = await BehindOverlay(
                Brawlix4APIClient.RequestLeaderboardRanking(Signed(new GetLeaderboardRankingRequest()))
            );
            if (!answer.IsSuccess)
            {
                if (IsCurrentState)
                    StateController.ShowPopupError(answer.Error, States.Home);
                return;
            }
            _listRankingEntry = [.. answer.Response.ListEntry.OfType<LeaderboardRankingEntryData>()];
            // Without a reset date the season reads as "Ended".
            _endSeason = answer.Response.ResetDate?.ToUniversalTime() ?? DateTime.MinValue;
            // Version 0 is shown as "Season 1".
            _seasonVersion = $"Season {answer.Response.Version + 1L}";
        }
        if (IsReady)
            UpdateRankUI();
    }

    void UpdateRankUI()
    {
        _uiranking.Season.Active = _seasonVersion != "";
        _uiranking.TextSeaonVersion.Text = _seasonVersion;
        _uiranking.TextSeasonEnd.Text = FormatSeasonTimeRemaining(_endSeason);
        _uiranking.FadeGroup.Alpha = 1;

        var own = _listRankingEntry.Find(entry => entry.EntityId == DataPref.EntityId) ?? UnrankedEntry();
        // Union keeps the order and adds the own entry at the end only if it is not in the list
        // already. With two ranked players, an unranked one therefore fills the third podium row.
        List<LeaderboardRankingEntryData> entries = [.. _listRankingEntry.Union([own])];
        UpdateEntryUI(_uiranking.UIRankEntryMe, own);

        UIRankEntry[] podium = [_uiranking.UIRankEntry1, _uiranking.UIRankEntry2, _uiranking.UIRankEntry3];
        // ElementAtOrDefault gives null past the end, which makes UpdateEntryUI hide the row.
        foreach (var (place, row) in podium.Index())
            UpdateEntryUI(row, entries.ElementAtOrDefault(place));

        // Rows from an earlier draw must go first, or they would pile up.
        _uiranking.OtherRows.DestroyChildren();
        foreach (var entry in entries.Skip(podium.Length))
            UpdateEntryUI(_uiranking.UIRankEntryOther.Instantiate(_uiranking.OtherRows).Get<UIRankEntry>(), entry);
        _uiranking.NoOthers.Active = entries.Count <= podium.Length;
    }

    LeaderboardRankingEntryData UnrankedEntry() =>
        new()
        {
            EntityId = DataPref.EntityId,
            AvatarId = DataPref.Read<DataComPlayerProfile>().AvatarId,
            DisplayName = DataPref.Read<DataComPlayerProfile>().Name,
            Rank = Unranked,
            TotalTrophy = $"{DataPref.Read<DataComPlayerStat>().TotalTrophies}",
        };
}
