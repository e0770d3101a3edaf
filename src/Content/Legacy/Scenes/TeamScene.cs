using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The earlier front end's team builder. A league's or the arena's team goes to the team hub for an opponent and then
/// to the intro, an arcade team to the arcade's intro; a player who backs out, or for whom no opponent can be had, gets
/// the bet back in the lobby.
/// </summary>
sealed class TeamScene : IContentSource
{
    const float SaySeconds = 2.5f;

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.Team, Build));

    static void Build()
    {
        var view = TeamViews.Build(out var back);
        Canvas(0, view);
        var control = view.Get<SetTeamSceneControl>();
        var standard = Matching(LeagueName.STANDARD);
        var brawl = Matching(LeagueName.BRAWL);
        var arena = Matching(LeagueName.ARENA);
        control.eventToPvp.Add(() =>
            (control.teamPanel.teamFor == LeagueName.BRAWL ? brawl : standard).Object.Active = true
        );
        control.eventToArena.Add(() => arena.Object.Active = true);
        control.eventToArcade.Add(Going(LegacyScenes.ArcadeIntro));
        back.Named("Back")
            .Clicked.Add(() =>
            {
                Admissions.ReturnStoredBet(control.teamPanel.teamFor);
                Going(LegacyScenes.Lobby)();
            });
    }

    /// <summary>Asks the team hub for an opponent once it is switched on, and leads on to the intro or back to the lobby.</summary>
    static CloudMatchMaking Matching(LeagueName league)
    {
        var holder = new SceneObject($"CloudMatchMaking {league}") { Active = false };
        var matching = holder.Add(new CloudMatchMaking { matchingLeague = league });
        matching.onComplete.Add(Going(LegacyScenes.PvpIntro));
        matching.onFailed.Add(() =>
        {
            GameManager.Instance.Router?.GetUIMessageBox()?.Open("No rival could be found. Your bet is back.");
            holder.Add(new LoadAfter(SaySeconds));
        });
        return matching;
    }

    /// <summary>Closes the message and goes back to the lobby once it has been read.</summary>
    sealed class LoadAfter(float seconds) : Component
    {
        protected override void OnStart() =>
            CallAfter(
                seconds,
                () =>
                {
                    GameManager.Instance.Router?.GetUIMessageBox()?.Close();
                    Going(LegacyScenes.Lobby)();
                }
            );
    }
}
