using Brawlix.Content.Battle;
using Brawlix.Legacy;

namespace Brawlix.Content.Legacy;

/// <summary>The death match of local play, hosted so that it ends on its scoreboard and goes back to the lobby.</summary>
sealed class LocalBattleScene : IContentSource
{
    public void AddTo(AddressBook book) =>
        book.Add(
            new SceneTemplate(
                LegacyScenes.LocalBattle,
                () =>
                    BattleScenes.BuildDeathMatch(
                        (match, hud) =>
                            new SceneObject("Host").Add(
                                new LocalBattleHost { gameLogic = match, scoreboard = ScoreboardView.Build(match, hud) }
                            )
                    )
            )
        );
}
