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
        var spin = UpdateHint<DataComHintDailySpin>(Ui.ShowHintDailySpin, PlaysToSpin);
        var showroom = UpdateHint<DataComHintShowRoom>(Ui.ShowHintShowroom, PlaysToShowroom);
        var offline = UpdateHint<DataComHintOfflineReward>(Ui.ShowHintOfflineReward, WinsToOfflineReward);
        return spin ?? showroom ?? offline;
    }

    /// <summary>Hides a hint, and gives it back if it is due.</summary>
    SceneObject? UpdateHint<T>(SceneObject hint, int matchesLeft)
        where T : DataComponentBase, IUnlockHint
    {
        hint.Active = false;
        var stored = DataPref.Read<T>().State;
        if (stored == HintState.AlreadyShow)
            return null;

        // A hint that was due falls back when another account, with fewer matches, signs in on the device.
        var state = matchesLeft > 0 ? HintState.None : HintState.ShouldShow;
        if (state != stored)
            DataPref.ChangeAndSave<T>(record => record.State = state);
        return state == HintState.ShouldShow ? hint : null;
    }
}
