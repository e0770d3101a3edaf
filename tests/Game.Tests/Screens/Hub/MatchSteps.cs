using Brawlix.Screens;
using Brawlix.Server.Players;

namespace Brawlix.Game.Tests.Screens;

/// <summary>What the tests of a match do and look at again and again.</summary>
static class MatchSteps
{
    /// <summary>A player on a home screen that offers no pass by itself.</summary>
    public static FrontEnd AtHome(Action<Player>? setUp = null)
    {
        var game = new FrontEnd().StartAsPlayer(setUp);
        game.Store.SetData(new DataComShowFighterBanner { IsShow = false });
        return game;
    }

    extension(FrontEnd game)
    {
        public DataComPlayerStat Stat => game.Store.Read<DataComPlayerStat>();

        public Purse Purse =>
            new(game.Store.Read<DataComPlayerProfile>().Gold, game.Store.Read<DataComPlayerProfile>().Diamond);

        public List<DailyMissionProgress> Missions =>
            game.Store.Read<DataComDailyMissionData>().Value.ListDailyMissionProgress;

        public List<PlayerInGame> OwnSide => game.Store.Read<DataComPvpModelV2>().pvpTeam1.listCharacter;

        public List<PlayerInGame> Rivals => game.Store.Read<DataComPvpModelV2>().pvpTeam2.listCharacter;

        /// <summary>The texts on the reward tiles that are on show.</summary>
        public List<string> Rewards
        {
            get
            {
                var view = game.View<UIGameplayResultView>();
                UIGameplayResultReward[] tiles = [view.UIRewardTrophy, view.UIRewardGold, view.UIRewardDiamond];
                return
                [
                    .. tiles
                        .SelectMany(tile => tile.Self.FindAllBelow<Label>())
                        .Where(label => label.IsVisible)
                        .Select(label => label.Text),
                ];
            }
        }

        public void Deal(params List<DailyMissionProgress> missions) =>
            game.Store.Read<DataComDailyMissionData>().Value.ListDailyMissionProgress = missions;

        /// <summary>Presses Next and sits through the rewards and the missions.</summary>
        public void ShowRewards()
        {
            game.Click("Next");
            game.Run(7);
        }

        /// <summary>Opens the result screen as if a duel had just been fought.</summary>
        public void Conclude(GameResult result, float damage = 0, int kills = 0)
        {
            var local = Bout.Local();
            game.Store.SetData(
                new DatacomGameplayResult
                {
                    MVP = local,
                    MyTeam = new() { listCharacter = [local] },
                    GameResult = result,
                    MyFighterTotalDamage = damage,
                    MyFighterTotalKill = kills,
                }
            );
            game.Controller.GoTo(States.GameplayResult);
            game.Settle();
        }
    }
}

static class Missions
{
    /// <summary>The mission of a type with the highest goal.</summary>
    public static DailyMissionProgress Of(string type, params List<string> conditions)
    {
        var entry = GameTables.Missions.Where(entry => $"{entry.Type}" == type).MaxBy(entry => entry.Goal)!;
        var mission = DailyMissionProgress.FromEntry(entry);
        mission.ListCondition = conditions;
        return mission;
    }
}
