using Brawlix.Driver;
using Brawlix.Screens;
using Brawlix.Server.Players;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>Every tab of the shop, the daily missions and the idle income.</summary>
sealed class ShopPage() : ScreensPage("shop")
{
    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        game.Server.Settings.GiftCodes["WELCOME"] = ["bundle_lootbox_gold_l", "xk_01_007_s3", "Character_Ossik"];
        game.StartAsPlayer(player =>
        {
            player.Give("Gold2", 12_400);
            player.Give("Diamond", 100);
            player.Stat = new PlayerStat(TotalWin: 15);
            player.OfflineSince = game.Calendar.GetUtcNow().UtcDateTime.AddSeconds(-13_337);
        });
        game.Store.SetData(new DataComShowFighterBanner { IsShow = false });
        game.Click("Shop");
        yield return game.State;
        game.Click("Gold");
        yield return "shop_gold";
        game.Click("bundle_shop_gold_m");
        yield return game.State;
        game.Click("Close", "Gems");
        yield return "shop_gems";
        game.Click("Videos");
        yield return "shop_videos";
        game.Click("Gift Code");
        game.Type("WELCOME");
        yield return "shop_code";
        game.Click("Redeem");
        yield return "shop_gift";

        game.Click("Collect", "Back");
        Progress(game, 1, 0.6f, 0.3f);
        game.Click("Missions");
        yield return game.State;
        game.Click("Claim");
        yield return "mission_reward";
        game.Click("Collect");
        Progress(game, 1, 1, 1);
        game.Click("Claim", "Collect", "Claim", "Collect");
        yield return "mission_done";

        game.Click("Back", "Offline");
        yield return game.State;
        game.Click("Claim");
        yield return "offline_reward_paid";
    }

    static void Progress(FrontEnd game, params float[] shares)
    {
        var today = game.Store.Change<DataComDailyMissionData>(record =>
        {
            foreach (var (mission, share) in record.Value.ListDailyMissionProgress.Zip(shares))
                mission.Current = (int)(mission.Goal * share);
        });
        game.EditOnServer(player => player.Missions = today.Value);
    }
}
