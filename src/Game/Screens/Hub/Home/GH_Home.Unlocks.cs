namespace Brawlix.Screens;

// The features that open with play, and the hints that point to them.
public sealed partial class GH_Home
{
    const int TotalPlayToUnlockSpin = 5;
    const int TotalPlayToUnlockShowroom = 10;
    const int TotalWinToUnlockOfflineReward = 15;

    int PlaysToSpin => TotalPlayToUnlockSpin - Stat.TotalPlay;

    int PlaysToShowroom => TotalPlayToUnlockShowroom - Stat.TotalPlay;

    int WinsToOfflineReward => TotalWinToUnlockOfflineReward - Stat.TotalWin;

    void OnClickDailySpin() => Open(States.DailySpin, PlaysToSpin, "Play {0} match(es) to unlock Daily Spin");

    void OnClickShowroom() => Open(States.Showroom, PlaysToShowroom, "Play {0} match(es) to unlock Showroom");

    void OnClickOfflineReward() =>
        Open(States.OfflineReward, WinsToOfflineReward, "Win {0} match(es) to unlock Offline Reward");

    void Open(string stateName, int matchesLeft, string refusal)
    {
        if (matchesLeft > 0)
            Toast(string.Format(refusal, matchesLeft));
        else
            GoTo(stateName);
    }

    void ShowLocks()
    {
        Ui.LockDailySpin.Active = PlaysToSpin > 0;
        Ui.LockShowroom.Active = PlaysToShowroom > 0;
        Ui.LockOfflineReward.Active = WinsToOfflineReward > 0;
    }

    void ShowGameModeHint() => Ui.ShowHintGameMode.Active = DataPref.Suggests3v3 || DataPref.SuggestsTeam;

    /// <summary>Brings every hint's record up to date, and gives the first hint that is due.</summary>
    SceneObject? UpdateUnlockHints()
    {
        (SceneObject Hint, bool IsDue)[] hints =
        [
            (
                Ui.ShowHintDailySpin,
                UpdateHint<DataComHintDailySpin>(
                    PlaysToSpin,
                    hint => (HintState)hint.State,
                    (hint, state) => hint.State = (HintDailySpinState)state
                )
            ),
            (
                Ui.ShowHintShowroom,
                UpdateHint<DataComHintShowRoom>(
                    PlaysToShowroom,
                    hint => hint.State,
                    (hint, state) => hint.State = state
                )
            ),
            (
                Ui.ShowHintOfflineReward,
                UpdateHint<DataComHintOfflineReward>(
                    WinsToOfflineReward,
                    hint => hint.State,
                    (hint, state) => hint.State = state
                )
            ),
        ];
        foreach (var (hint, _) in hints)
            hint.Active = false;
        return Array.Find(hints, hint => hint.IsDue).Hint;
    }

    // A hint that was due falls back when another account, with fewer matches, signs in on the device.
    bool UpdateHint<T>(int matchesLeft, Func<T, HintState> read, Action<T, HintState> write)
        where T : DataComponentBase, IDeviceRecord
    {
        var stored = read(DataPref.Read<T>());
        if (stored == HintState.AlreadyShow)
            return false;
        var state = matchesLeft > 0 ? HintState.None : HintState.ShouldShow;
        if (state != stored)
            DataPref.ChangeAndSave<T>(hint => write(hint, state));
        return state == HintState.ShouldShow;
    }
}
