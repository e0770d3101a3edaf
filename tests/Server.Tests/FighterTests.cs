/*
 * Checks the rules for a player's fighters: the starter, upgrades, trophies, pass rewards and
 * uploaded data. A common thread is that the server goes by its own tables and stored state, so
 * the tests send requests with false stars, rewards, totals or profiles and check that these have
 * no effect. State is set up through NewPlayer or EditPlayerAsync, changed through the game's own
 * calls and read back with Download or Holds.
 */
using static Brawlix.Server.Tests.Support.Records;

namespace Brawlix.Server.Tests;

public abstract class FighterTests(Store store) : ServerTest(store)
{
    public sealed class OnSqlite() : FighterTests(Store.Sqlite);

    public sealed class OnPostgres() : FighterTests(Store.Postgres);

    static UpgradeFighterRequest Raise(int what, string fighterId = "Ossik") =>
        new() { FighterId = fighterId, UpgradeWhat = what };

    [Fact]
    public async Task An_account_gets_one_starter_at_the_star_of_the_table()
    {
        // Signs in directly instead of using NewPlayer, whose players already own Ossik and so
        // could not pick a starter.
        var player = await Stranger.SignIn("device");
        // A refused choice must not use up the one starter, since the next call still has to
        // succeed.
        await player.Refused(GetStarterFighter, new() { FighterId = "Vexil" }, "not a starter");
        // The request asks for star 7, but the profile has to come back with star 1.
        var profile = (
            await player.Call(GetStarterFighter, new() { FighterId = "Quorvel", BaseStar = 7 })
        ).FighterProfile;
        Assert.Equal(("Quorvel", 1, 1, true), (profile.FighterId, profile.Level, profile.Star, profile.IsHave));
        // The limit is one starter for the account, not one for each fighter.
        await player.Refused(GetStarterFighter, new() { FighterId = "Ossik" }, "already");
    }

    [Fact]
    public async Task Each_upgrade_is_priced_by_its_own_level_and_capped_by_the_star()
    {
        var player = await NewPlayer(p =>
        {
            (p.Fighter("Ossik").Level, p.Fighter("Ossik").Skill1Level) = (9, 4);
            // The price of the four gold upgrades below, 7500 in all, plus 5 left over. A price
            // taken from the wrong level would change the remainder or stop an upgrade early.
            p.Give(Gold, 3000 + 1000 + 200 + 3300 + 5);
            p.Give("Shard_Ossik1", 4);
        });
        await player.Refused(UpgradeFighter, Raise(UpgradeCodes.Level, "OssikKiller"), "unlock");
        Assert.Equal(10, (await player.Call(UpgradeFighter, Raise(UpgradeCodes.Level))).NewLevel);
        await player.Call(UpgradeFighter, Raise(UpgradeCodes.Skill1));
        await player.Call(UpgradeFighter, Raise(UpgradeCodes.Skill2));
        // Level 10 is the cap at star 1. The gold for one more level is still there, so only the
        // star can be the reason, and the same request succeeds right after the promotion.
        await player.Refused(UpgradeFighter, Raise(UpgradeCodes.Level), "Promote");
        await player.Call(UpgradeFighter, Raise(UpgradeCodes.Star));
        await player.Call(UpgradeFighter, Raise(UpgradeCodes.Level));
        await player.Refused(UpgradeFighter, Raise(UpgradeCodes.Skill2), "Not enough gold.");
        await player.Refused(UpgradeFighter, Raise(UpgradeCodes.Star), "enough");

        var profile = await player.Download<FighterProfile>("Ossik");
        Assert.Equal((11, 5, 2, 2), (profile.Level, profile.Skill1Level, profile.Skill2Level, profile.Star));
        // The promotion took 3 of the 4 shards, which is why the second one was refused just
        // before.
        await player.Holds((Character_Ossik, 1), (Gold, 5), ("Shard_Ossik1", 1));

        // With a single shard left the answer is about the top star and not about shards, so the
        // star is checked first.
        await Server.EditPlayerAsync(player.EntityId, p => p.Fighter("Ossik").Star = 7);
        await player.Refused(UpgradeFighter, Raise(UpgradeCodes.Star), "top star");
    }

    [Fact]
    public async Task Trophies_add_up_and_outlast_the_stale_total_that_the_game_uploads()
    {
        var player = await NewPlayer(p => p.Give(Character_Tibbo));
        // The accepted range for one update ends at 22: 23 and -1 are both refused and add nothing
        // to the totals below.
        await player.Refused(UpdateFighterTrophy, new() { FighterId = "Ossik", AddTrophy = 23 }, "that many");
        await player.Refused(UpdateFighterTrophy, new() { FighterId = "Ossik", AddTrophy = -1 }, "that many");
        await player.Call(UpdateFighterTrophy, new() { FighterId = "Ossik", AddTrophy = 22 });
        var totals = await player.Call(UpdateFighterTrophy, new() { FighterId = "Tibbo", AddTrophy = 20 });
        // The first number is Tibbo's alone, the second is the player's: 22 + 20 = 42.
        Assert.Equal((20, 42), (totals.TotalFighterTrophy, totals.TotalTrophy));
        Assert.Equal(22, (await player.Download<FighterProfile>("Ossik")).Trophy);

        // Uploads a total from before Tibbo's win. The wins are taken over, but the server puts
        // its own 42 in place of the 22.
        await player.Upload("PlayerStat", new PlayerStat(TotalWin: 2, TotalTrophies: 22));
        Assert.Equal(new PlayerStat(TotalWin: 2, TotalTrophies: 42), await player.Download<PlayerStat>("PlayerStat"));
    }

    [Fact]
    public async Task A_pass_step_needs_the_pass_and_the_trophies_and_pays_the_table_once()
    {
        var (first, second) = (OssikPass.ListStepData[0], OssikPass.ListStepData[1]);
        var player = await NewPlayer(p =>
        {
            // Exactly what the first step asks for, so reaching the number is enough and the
            // second step is still out of reach.
            p.Fighter("Ossik").Trophy = first.TrophyToUnlock;
            p.Give(Diamond, Price(OssikPass.BundleFriendlyId));
        });
        await player.Refused(ClaimFighterPassReward, ClaimOf(first), "pass first");
        await player.Buy(OssikPass.BundleFriendlyId);
        // This step is built without its trophy requirement, so the refusal has to come from the
        // server's table.
        await player.Refused(
            ClaimFighterPassReward,
            ClaimOf(new() { StepId = second.StepId, FriendlyId = second.FriendlyId }),
            "more trophies"
        );
        // Asks for Vexil as the reward of the first step. The holdings below contain the reward
        // from the table instead.
        await player.Call(
            ClaimFighterPassReward,
            ClaimOf(new() { StepId = first.StepId, FriendlyId = Character_Vexil })
        );
        await player.Refused(ClaimFighterPassReward, ClaimOf(first), "already");

        await player.Holds(Mirror((Character_Ossik, 2), (first.FriendlyId, 1)));
        Assert.Equal([first.StepId], (await player.Download<FighterProfile>("Ossik")).ClaimedPassStepId);
    }

    [Fact]
    public async Task An_uploaded_profile_changes_its_cards_and_nothing_else()
    {
        const string card = "xk_01_007_s2";
        var player = await NewPlayer(p =>
        {
            // Something the forged profile lacks, to show that an upload does not erase claimed
            // steps.
            p.Fighter("Ossik").ClaimedPassStepId.Add("step_22");
            p.Give(card);
            p.Give("Shard_Ossik1");
        });
        var expected = await player.Download<FighterProfile>("Ossik");
        var forged = new FighterProfile
        {
            FighterId = "Vexil",
            Level = 70,
            Skill1Level = 70,
            Skill2Level = 70,
            Star = 7,
            Trophy = 9000,
            IsUnlockPass = true,
        };
        // Both profiles get the same cards, the one change that should get through. The forged one
        // differs in level, skills, star, trophies, pass and even fighter, and all of that must be
        // ignored.
        forged.EquipCardFriendlyIds = expected.EquipCardFriendlyIds = ["", card, ""];
        await player.Upload("Ossik", forged);
        Assert.Equal(WireJson.Write(expected), WireJson.Write(await player.Download<FighterProfile>("Ossik")));

        // One copy cannot fill two slots, a card that is not owned cannot be equipped, and neither
        // can a shard, although the player owns it.
        foreach (var slots in new string[][] { [card, card, ""], ["xk_01_007_s5", "", ""], ["Shard_Ossik1", "", ""] })
            await player.Refused(
                UpdateUserData,
                Upload("Ossik", new FighterProfile { EquipCardFriendlyIds = slots }),
                "do not have"
            );
    }

    [Fact]
    public async Task An_upload_is_all_or_nothing_and_absent_keys_stay_absent()
    {
        var player = await NewPlayer();
        var upload = Upload("Tibbo", FighterProfile.Seed("Tibbo", 1));
        // Adds the broken entry to a copy of the data, so that upload itself stays valid for the
        // next call.
        await player.Refused(UpdateUserData, new(new(upload.Data) { ["PlayerStat"] = "{" }), "could not be read");
        await player.Call(UpdateUserData, upload);
        // Keys without stored data are left out of the answer, not returned empty. PlayerStat is
        // missing too, as its upload was refused.
        Assert.Equal(
            ["Tibbo"],
            (await player.Call(GetUserData, new(["Tibbo", "Vexil", "PlayerStat", "DailyMission", "Other"]))).Data.Keys
        );
    }
}
