using Brawlix.Content.Battle;
using Brawlix.Legacy;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The duel of the other front end, hosted so that it plays the intro's match and ends on its scoreboard and then the
/// result.
/// </summary>
sealed class PvpBattleScene : IContentSource
{
    public void AddTo(AddressBook book) =>
        book.Add(
            new SceneTemplate(
                LegacyScenes.PvpBattle,
                () =>
                    BattleScenes.BuildPvp(
                        (match, hud) =>
                            new SceneObject("Host")
                                .Add(
                                    new PvpBattleHost
                                    {
                                        gameLogic = match,
                                        scoreboard = ScoreboardView.Build(match, hud),
                                    }
                                )
                                .SavePvpResult
                    )
            )
        );
}
