namespace Brawlix.Screens;

/// <summary>Has the player pick the fighters of their own side before a team match.</summary>
public sealed class GH_CreateTeam : GameStateBehavior
{
    protected internal override void OnStateReady()
    {
        var view = SceneView<UISelect3>();
        OnClick(view.ButtonBack, States.Home);
        OnClick(view.ButtonOk, () => OnClickOk(view));
        view.Set(DataPref.Read<DataComFighterProfiles>(), ModeHints.SmallestTeam);
    }

    void OnClickOk(UISelect3 view)
    {
        DataPref.SetData(new DataComTeam { ListFighterId = [.. view.ListlectFighter] });
        GoTo(States.Matching);
    }
}
