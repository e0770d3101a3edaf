/*
 * Wires the buttons of the mode screen once it is ready. Each accepted choice ends in Choose,
 * which stores the mode and returns home. The 3v3 and team handlers first mark their kind as
 * tried, which keeps the hint over that button from showing on later visits.
 */
namespace Brawlix.Screens;

/// <summary>Lets the player choose the kind of match, and notes which kinds were tried.</summary>
public sealed class GH_SelectGameMode : GameStateBehavior
{
    protected internal override void OnStateReady()
    {
        var view = View<UIGameModeSelector>();
        OnClick(view.ButtonBack, States.Home);
        OnClick(view.Button1v1, () => Choose(GameModes.OneVsOne));
        OnClick(view.Button3v3, OnClick3v3);
        OnClick(view.ButtonTeam, OnClickTeam);
        view.ShowHint3v3Mode.Active = DataPref.Suggests3v3;
        view.ShowHintTeamMode.Active = DataPref.SuggestsTeam;
    }

    void OnClick3v3()
    {
        if (!DataPref.Read<DataComCheckPlayMode>().IsChecked)
            DataPref.ChangeAndSave<DataComCheckPlayMode>(tried => tried.IsChecked = true);
        Choose(GameModes.ThreeVsThree);
    }

    void OnClickTeam()
    {
        // Checked before the mark is set, so a refused player still gets the team hint once a
        // second fighter is owned.
        if (!DataPref.CanFieldTeam)
        {
            Toast($"Need at least {ModeHints.SmallestTeam} fighters to play");
            return;
        }
        if (!DataPref.Read<DataComCheckPlayMode>().IsCheckedTeam)
            DataPref.ChangeAndSave<DataComCheckPlayMode>(tried => tried.IsCheckedTeam = true);
        Choose(GameModes.TeamVsTeam);
    }

    /// <summary>
    /// The mode is kept twice, in the game's data and under LastPlayMode in the preferences, so
    /// both must change together.
    /// </summary>
    void Choose(string mode)
    {
        DataPref.SetData(new DataComSelectedGameMode { Value = mode });
        Preferences.Current.Set(GlobalPlayerPrefKey.LastPlayMode, mode);
        GoTo(States.Home);
    }
}
