/*
 * Prepares an account with `Collector`, then walks a single game through levelling, fusing,
 * merging shards and promoting. Each step starts on the screen the last one left and spends what
 * `Collector` gave, so clicks and gifts must be changed together. Names mostly come from
 * `game.State`, with a suffix where one state is pictured more than once.
 */
using Brawlix.Driver;
using Brawlix.Server.Players;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>The roster, a fighter's own screen, and every way in which a fighter or a card grows stronger.</summary>
sealed class FightersPage() : ScreensPage("fighters")
{
    const string Fused = "xk_01_007";

    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        game.StartAsPlayer(Collector);
        game.Store.SetData(new DataComShowFighterBanner { IsShow = false });
        game.Click("Fighters");
        game.Run(1);
        yield return game.State;
        // `Collector` gives no Gravok, hence the locked picture, and sets Ossik's level for the
        // capped one. `Back` returns to the roster, where the next fighter can be clicked.
        foreach (var (fighter, picture) in new[] { ("Gravok", "_locked"), ("Ossik", "_capped") })
        {
            game.Click(fighter);
            game.Run(1);
            yield return game.State + picture;
            game.Click("Back");
        }

        game.Click("Kestrion");
        game.Run(1);
        yield return game.State;
        game.Click("Skill 2");
        yield return "fighter_levelup_skill";
        game.Click("Continue", "Level");
        game.Run(1);
        yield return game.State;

        game.Click("Continue", "Slot 2");
        yield return "fighter_detail_cards";
        game.Click(Fused);
        yield return game.State;
        game.Click("Fuse");
        yield return game.State;
        game.Click("Fuse!");
        foreach (var picture in Cutscene(game))
            yield return picture;

        game.Click("Continue", "OK", "Promote", "Merge Shards");
        yield return game.State;
        game.Click("Merge!");
        yield return "fighter_shard_merge_result";
        game.Click("Continue", "Close");
        yield return game.State;
        game.Click("Promote!");
        foreach (var picture in Cutscene(game))
            yield return picture;
    }

    /// <summary>
    /// Pictures fall 0.7, 1.5 and 3.9 seconds after the call's start. The game runs only as the
    /// names are drawn, so callers must pass each on at once; gathering them in a list first would
    /// run the scene to its end before any picture.
    /// </summary>
    static IEnumerable<string> Cutscene(FrontEnd game)
    {
        game.Run(0.7f);
        yield return game.State + "_whirl";
        game.Run(0.8f);
        yield return game.State + "_burst";
        game.Run(2.4f);
        yield return game.State;
    }

    static void Collector(Player player)
    {
        player.Give("Gold2", 24_000);
        // Trophies fall as 616, 308, 205, 154, 123 and 102, and added stars repeat 0, 1, 2, so the
        // roster shows varied fighters.
        foreach (var (index, id) in ((string[])["Ossik", "Moskel", "Fennic", "Lumeth", "Tibbo", "Skarra"]).Index())
        {
            player.Give($"Character_{id}");
            (player.Fighter(id).Trophy, player.Fighter(id).Star) = (
                616 / (index + 1),
                player.Fighter(id).Star + index % 3
            );
        }
        // A star of 1 gives level 9, and a star of 2 gives 19.
        player.Fighter("Ossik").Level = player.Fighter("Ossik").Star * 10 - 1;

        player.Give($"{Fused}_s2", 4);
        // The argument to `FriendlyId` repeats 1, 3, 5, 2, 4 and the amounts repeat 1, 2, 3.
        foreach (var (index, card) in GameTables.WearableCards.Skip(10).Take(13).Index())
            player.Give(card.FriendlyId(1 + index * 2 % 5), 1 + index % 3);
        player.Give("Shard_Kestrion1", 7);
        player.Give("Shard_Kestrion2", 1);
        player.Give("Shard_Kestrion3", 2);

        var kestrion = player.Fighter("Kestrion");
        (kestrion.Level, kestrion.Skill1Level, kestrion.Star, kestrion.Trophy) = (12, 7, 2, 858);
        // The second slot stays empty for the tour's click on `Slot 2`.
        kestrion.EquipCardFriendlyIds = [$"{Fused}_s2", "", "xk_01_012_s3"];
    }
}
