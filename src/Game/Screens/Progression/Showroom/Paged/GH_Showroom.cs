namespace Brawlix.Screens;

/// <summary>The first showroom, which showed the fighters page by page. No state is registered for it.</summary>
public sealed class GH_Showroom : GameStateBehavior
{
    protected internal override void OnStateReady()
    {
        var view = SceneView<UISceneShowroom>();
        OnClick(view.ButtonBack, States.Home);
        view.SetData(
            GH_ShowroomV2
                .Exhibits(DataPref)
                .ConvertAll(data => new UISceneShowroomFighterData(data.FighterId, data.IsOwned, data.Price))
        );
    }

    /// <summary>What a page shows of one fighter.</summary>
    public sealed record UISceneShowroomFighterData(string FighterId, bool IsOwned, string Price);
}
