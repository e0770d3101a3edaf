/*
 * Plays one stored brawl from the loading of its battle scene to the result scene. The match
 * record goes into the preferences before the scene loads, because the battle draws its two teams
 * from there. The bout then fights itself out, a key closes the scoreboard, and the saved result
 * is read back. The bout owns the world, so disposing it ends everything the test made.
 */
using Brawlix.Game.Tests.Battle;
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Legacy;

public sealed class LeagueBattleTests : IDisposable
{
    readonly Bout bout = new();

    public void Dispose() => bout.Dispose();

    [Fact]
    public void A_brawl_from_the_intro_is_played_with_its_teams_saved_as_a_brawl_and_ends_on_the_result()
    {
        var lead = new PlayerInGame
        {
            characterName = "Ossik",
            player = "AI",
            team = 1,
        };
        Store(
            GlobalPlayerPrefKey.PVPModel,
            new PVPModel
            {
                leagueName = "BRAWL",
                pvpTeam1 = new()
                {
                    listCharacter =
                    [
                        new()
                        {
                            characterName = "Kestrion",
                            player = "Player1",
                            team = 0,
                        },
                    ],
                },
                pvpTeam2 = new() { listCharacter = [lead] },
            }
        );
        var match = bout.Load<PVPGameLogic>(LegacyScenes.PvpBattle);
        bout.Begin();

        Assert.Equal("Kestrion", bout.Records.Single(record => record.B4IsLocalPlayer).charModel.name);
        // The stored opponent only names "AI" as its player and leaves isAI unset, so this checks
        // that the loaded match still counts it as one.
        Assert.True(match.pvpModelV2!.pvpTeam2.listCharacter[0].isAI);

        bout.FightToTheEnd();
        bout.World.RunUntil(() => SceneList.Current.Find<DeathMatchResultUI>() is not null, withinSeconds: 10);
        // The scoreboard answers a key only after it has been up for a while; Enter pressed at
        // once would leave the battle scene open.
        bout.World.Run(1.6f);
        Devices.Current.ReportTap(Key.Enter);
        bout.World.RunUntil(() => SceneList.Current.FindScene(LegacyScenes.Result) is not null, withinSeconds: 10);
        Assert.Equal(
            ("BRAWL", 0),
            (
                Stored<PVPResult>(GlobalPlayerPrefKey.StrLastPVPResult).leagueName,
                Stored<PVPResult>(GlobalPlayerPrefKey.StrLastPVPResult).winnerTeam
            )
        );
    }
}
