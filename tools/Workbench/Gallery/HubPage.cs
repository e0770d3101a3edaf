/*
 * Plays one continuous session of the front end as an established player, clicking buttons by
 * their names and yielding a picture name at each stop. Where a stop has no name of its own, the
 * game's current State supplies it. Trophies, rivals and play counts carry over from stop to stop,
 * so moving a step changes the pictures after it.
 */
using Brawlix.Driver;
using Brawlix.Platform;
using Brawlix.Server.Players;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>Home and the screens about the player: profile, ranking, settings and the review prompt.</summary>
sealed class HubPage() : ScreensPage("hub")
{
    static readonly string[] Rivals =
    [
        "Maximilian99",
        "WWWWWWWWWWWW",
        "Tiny Titan",
        "Mango",
        "Old Boots",
        "Zigzag",
        "Pepper",
        "Koda",
    ];

    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        // Prepare is set before StartAsPlayer, so the settings can be in place when the game
        // starts.
        game.Prepare = () => PlatformSetting.Instance.GoogleClientId = PlatformSetting.Instance.SocialUrl = "gallery";
        game.StartAsPlayer(Veteran);
        game.Store.SetData(new DataComShowFighterBanner { IsShow = false });
        game.Run(0.5f);
        yield return "home_intro";
        game.Run(3);
        yield return game.State;

        // The ranking is visited here before the rivals are added and again near the end, which
        // gives both the lone and the filled board.
        game.Click("Ranking");
        yield return "ranking_alone";
        foreach (var (index, name) in Rivals.Index())
            game.AddPlayer(Guid.NewGuid().ToString(), rival => Rival(rival, name, index, game.Season));

        game.Store.Change<DataComPlayerStat>(stat => (stat.TotalPlay, stat.TotalWin) = (8, 4));
        game.Store.SetData(new DataComSelectFighterForPlay { FighterId = "Orrick" });
        game.Click("Home");
        game.Run(1.5f);
        yield return "home_hints";

        game.Click("Profile");
        yield return game.State;
        game.Click("Change avatar", "avatar_Orrick");
        yield return "player_profile_avatars";
        game.Click("Close", "Change name");
        game.Type("<Ada>");
        yield return game.State;
        game.Click("OK");
        yield return game.State;

        game.Click("OK", "Close", "Back");
        game.Run(60);
        game.Click("Ranking");
        yield return game.State;
        game.Click("Home", "Settings");
        yield return game.State;

        game.Store.Change<DataComHintDailySpin>(hint => hint.State = HintDailySpinState.AlreadyShow);
        game.Store.Change<DataComPlayerStat>(stat => stat.TotalWin += 2);
        game.Click("Close");
        yield return game.State;
    }

    static void Veteran(Player player)
    {
        player.Give("Gold2", 12_400);
        player.Give("Character_Orrick");
        // The fighter's trophies and the player's total must agree with TotalTrophies in the stat
        // below, so all three are 154.
        player.Fighter("Kestrion").Trophy = player.TotalTrophies = 154;
        player.Stat = new PlayerStat(
            TotalPlay: 4,
            TotalWin: 3,
            TotalDamage: 18_250,
            HighestWinStreak: 3,
            TotalTrophies: 154
        );
    }

    static void Rival(Player rival, string name, int index, int season)
    {
        (rival.DisplayName, rival.AvatarId) = (name, GameTables.Avatars[(index * 5 + 3) % GameTables.Avatars.Count].Id);
        // Integer division gives falling scores without ties: 2662, 1331, 887 and so on down to
        // 332 for the eighth rival.
        rival.Standing = new(season, 2_662 / (index + 1));
    }
}
