using Brawlix.Content.Battle;
using Brawlix.Legacy;

namespace Brawlix.Content.Legacy;

/// <summary>The duel of the other front end, hosted so that it plays the intro's match and ends on the result.</summary>
sealed class PvpBattleScene : IContentSource
{
    public void AddTo(AddressBook book) =>
        book.Add(
            new SceneTemplate(
                LegacyScenes.PvpBattle,
                () =>
                    BattleScenes.BuildPvp(match =>
                        new SceneObject("Host").Add(new PvpBattleHost { gameLogic = match }).SavePvpResult
                    )
            )
        );
}
