using static Brawlix.Server.Tests.Support.Records;

namespace Brawlix.Server.Tests;

public abstract class RewardTests(Store store) : ServerTest(store)
{
    public sealed class OnSqlite() : RewardTests(Store.Sqlite);

    public sealed class OnPostgres() : RewardTests(Store.Postgres);

    [Fact]
    public async Task Battles_pay_up_to_the_cap_until_midnight()
    {
        var player = await NewPlayer();
        var win = new ClaimBattleRewardRequest { GameMode = GameModes.TeamVsTeam, GameResult = (int)GameResult.Win };
        var cap = GameTables.Rewards.DailyBattleCap;
        var (gold, diamond) = (0, 0);
        for (var match = 0; match < 30; match++)
        {
            var paid = await player.Call(ClaimBattleReward, win);
            (gold, diamond) = (gold + paid.Gold.Value, diamond + paid.Diamond.Value);
            Assert.Equal((gold == cap.Gold, diamond == cap.Diamond), (paid.Gold.IsMax, paid.Diamond.IsMax));
        }
        await player.Holds((Character_Ossik, 1), (Gold, cap.Gold), (Diamond, cap.Diamond));

        Clock.Advance(Day / 2 - TimeSpan.FromSeconds(1));
        Assert.Equal(0, (await player.Call(ClaimBattleReward, win)).Gold.Value);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.NotEqual(0, (await player.Call(ClaimBattleReward, win)).Gold.Value);
    }

    [Fact]
    public async Task The_wheel_counts_down_and_grants_the_slot_it_names()
    {
        var player = await NewPlayer();
        List<(string, int)> mirror = [(Character_Ossik, 1)];
        List<string> chests = [];
        for (var day = 0; day < 10; day++, Clock.Advance(Day))
        {
            var wheel = (await player.Call(GetDailySpinV2, new())).DailySpinData;
            Assert.Equal(
                (Now.Date, wheel.MaxSpin, wheel.MaxSpinAds),
                (wheel.DateTime, wheel.CurSpin, wheel.CurSpinAds)
            );
            Assert.Contains(wheel.ListSpinItem, slot => slot.FriendlyId == "Shard_Ossik1");
            foreach (var (isAdvert, spins) in new[] { (false, wheel.MaxSpin), (true, wheel.MaxSpinAds) })
            {
                for (var left = spins - 1; left >= 0; left--)
                {
                    var spin = await player.Call(SpinDailySpinV2, new() { IsSpinAds = isAdvert });
                    Assert.Equal(left, isAdvert ? spin.CurSpinAds : spin.CurSpin);
                    Assert.Equivalent(wheel.ListSpinItem[spin.RewardIndex], spin.RewardItem);
                    if (spin.RewardItem.ItemType == DailySpinItem.DailySpinItemType.Lootbox)
                        chests.Add(spin.RewardItem.FriendlyId);
                    else
                        mirror.Add((spin.RewardItem.FriendlyId, 1));
                }
                await player.Refused(SpinDailySpinV2, new() { IsSpinAds = isAdvert }, "left today");
            }
        }

        await player.Holds(Mirror(mirror));
        Assert.NotEmpty(chests);
        foreach (var chest in chests)
            await player.Call(RollLootbox, new() { LootboxId = chest, IsFree = true });
    }

    [Fact]
    public async Task A_mission_has_the_goal_and_the_reward_of_the_table()
    {
        var player = await NewPlayer();
        var template = GameTables.Missions[1];
        var set = DoneMissions(Now, 1);
        var mission = set.ListDailyMissionProgress[0];
        (mission.Current, mission.Goal, mission.RewardFriendlyId) = (1, 1, Character_Vexil);
        await player.Upload("DailyMission", set);
        await player.Refused(ClaimDailyMission, new() { MissionId = template.Id }, "not complete");

        mission.Current = template.Goal;
        await player.Upload("DailyMission", set);
        Assert.Equal(
            template.RewardFriendlyId,
            (await player.Call(ClaimDailyMission, new() { MissionId = template.Id })).RewardFriendlyId
        );
        await player.Holds(Mirror((Character_Ossik, 1), (template.RewardFriendlyId, 1)));
    }

    [Fact]
    public async Task No_upload_unclaims_a_mission_or_makes_a_fourth()
    {
        var player = await NewPlayer();
        static ClaimDailyMissionRequest Claim(int template) => new() { MissionId = GameTables.Missions[template].Id };
        await player.Upload("DailyMission", DoneMissions(Now, 0, 1, 2));
        await player.Call(ClaimDailyMission, Claim(0));

        await player.Upload("DailyMission", DoneMissions(Now + Day, 0));
        await player.Refused(ClaimDailyMission, Claim(0), "no such mission today");
        await player.Upload("DailyMission", DoneMissions(Now, 0, 3, 4));
        Assert.Equal(
            [true, false, false],
            (await player.Download<DailyMissionData>("DailyMission")).ListDailyMissionProgress.Select(m => m.IsClaimed)
        );
        await player.Refused(ClaimDailyMission, Claim(0), "already");

        await player.Call(ClaimDailyMission, Claim(3));
        await player.Call(ClaimDailyMission, Claim(4));
        await player.Upload("DailyMission", DoneMissions(Now, 5));
        await player.Refused(ClaimDailyMission, Claim(5), "all claimed");

        Clock.Advance(Day);
        await player.Upload("DailyMission", DoneMissions(Now, 0));
        await player.Call(ClaimDailyMission, Claim(0));
    }

    [Fact]
    public async Task A_gift_code_pays_each_player_once_however_it_is_typed()
    {
        foreach (var player in new[] { await NewPlayer(), await NewPlayer() })
        {
            await player.Refused(Redeem, new() { RedeemKey = "Goodbye" }, "not valid");
            var gifts = (await player.Call(Redeem, new() { RedeemKey = "hello" })).ListRewardFriendlyId;
            await player.Refused(Redeem, new() { RedeemKey = " HELLO " }, "already");
            await player.Holds(Mirror([(Character_Ossik, 1), .. gifts.Select(gift => (gift, 1))]));
        }
    }

    [Fact]
    public async Task Two_adverts_of_each_kind_pay_in_a_day()
    {
        var player = await NewPlayer();
        await player.Refused(ClaimRewardAds, new() { RewardFriendlyId = Gold_L }, "No advert");
        foreach (var bundle in new[] { RewardAdsFriendlyId_Gold, RewardAdsFriendlyId_Diamond })
        {
            await player.Call(ClaimRewardAds, new() { RewardFriendlyId = bundle });
            await player.Call(ClaimRewardAds, new() { RewardFriendlyId = bundle });
            await player.Refused(ClaimRewardAds, new() { RewardFriendlyId = bundle }, "left today");
        }
        await player.Holds(
            Mirror((Character_Ossik, 1), (RewardAdsFriendlyId_Gold, 2), (RewardAdsFriendlyId_Diamond, 2))
        );
    }

    [Fact]
    public async Task The_showroom_keeps_to_its_ring_and_its_quotas()
    {
        var player = await NewPlayer(p => p.Give(Diamond, Price(ShowroomPremiumBundle)));
        await player.Refused(ClaimShowroomReward, new() { RewardFriendlyId = "Shard_Ossik6" }, "no such reward");
        await player.Refused(ClaimShowroomReward, new() { RewardFriendlyId = "Shard_Tibbo1" }, "unlock");

        async Task ClaimAll(int quota, string reward, bool isAdvert = false)
        {
            var claim = new ClaimShowroomRewardRequest { RewardFriendlyId = reward, IsClaimFromAds = isAdvert };
            for (var i = 0; i < quota; i++)
                await player.Call(ClaimShowroomReward, claim);
            await player.Refused(ClaimShowroomReward, claim, "left today");
        }
        await ClaimAll(2, "Shard_Ossik1");
        await ClaimAll(1, Diamond, isAdvert: true);
        await player.Buy(ShowroomPremiumBundle);
        await ClaimAll(4, Diamond);
        await player.Holds((Character_Ossik, 1), ("Shard_Ossik1", 2), (Diamond, 5), (ShowroomPremium, 1));
    }

    [Theory]
    [InlineData(2.9, false, false, 0, 0)]
    [InlineData(3, false, false, 3, 0)]
    [InlineData(119.5, false, false, 119, 1)]
    [InlineData(90, false, true, 180, 2)]
    [InlineData(600, false, false, 360, 6)]
    [InlineData(2000, true, false, 960, 16)]
    public async Task Idle_income_counts_whole_minutes_and_hours_up_to_the_cap(
        double away,
        bool premium,
        bool isDouble,
        int minutes,
        int hours
    )
    {
        var player = await NewPlayer(p => p.Give(OfflineRewardPremiumBundleFriendlyId, premium ? 1 : 0));
        Clock.Advance(Day);
        var since = Now;
        Assert.Equal(since, (await player.Call(GetOfflineTime, new())).LastOfflineTime);

        Clock.Advance(TimeSpan.FromMinutes(away));
        var paid = await player.Call(ClaimOfflineReward, new() { IsUnlockPass = !premium, IsDouble = isDouble });
        var rates = GameTables.Rewards.Offline;
        Assert.Equal(
            (minutes * rates.GoldPerMinute, hours * rates.DiamondPerHour, minutes == 0 ? since : Now),
            (paid.GainGold, paid.GainDiamond, paid.NewOfflineRewardTimeStamp)
        );
        await player.Holds(
            (Character_Ossik, 1),
            (Gold, paid.GainGold),
            (Diamond, paid.GainDiamond),
            (OfflineRewardPremiumFriendlyId, premium ? 1 : 0)
        );

        // The game counts a listed stack as held, even one of 0.
        Assert.Equal(
            premium,
            (await player.Inventory()).Any(stack => stack.FriendlyId == OfflineRewardPremiumFriendlyId)
        );
    }
}
