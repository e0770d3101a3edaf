using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>A league match of the earlier front end as a new player plays it, against the real server and its team hub.</summary>
public sealed class LeagueMatchTests : IDisposable
{
    readonly FrontEnd game = new();

    public void Dispose() => game.Dispose();

    bool IsIn(string scene) => SceneList.Current.FindScene(scene) is not null;

    void StartAsNewPlayer()
    {
        game.StartLegacy();
        game.RunUntil(() => game.State == "/Starter", withinSeconds: 20);
        game.Click("Kestrion", "Yes!");
        game.RunUntil(() => game.State == "/MainMenu");
    }

    [Theory]
    [InlineData("League", LeagueName.STANDARD, true)]
    [InlineData("League", LeagueName.STANDARD, false)]
    [InlineData("Brawl", LeagueName.BRAWL, true)]
    [InlineData("Brawl", LeagueName.BRAWL, false)]
    public void A_match_goes_from_its_bet_through_the_hub_and_the_battle_to_its_result_and_back(
        string poster,
        LeagueName league,
        bool wins
    )
    {
        StartAsNewPlayer();
        var player = Brawlix3Main.Player;
        var (gold, exp) = (player.goldAmount, player.currentPlayerExp);
        var (bet, reward) = (Stakes(league).Bet, Stakes(league).Reward);
        var (rank, battles) = RankOf(player, league);
        var chests = Chests(player);

        game.Click("Play", poster, "Normal", "Enter", "Fight!");
        game.RunUntil(() => IsIn(LegacyScenes.Team));
        Assert.Equal(gold - bet, player.goldAmount);
        game.Click("character Kestrion", "READY!");

        game.RunUntil(() => IsIn(LegacyScenes.PvpIntro), withinSeconds: 20);
        var match = Preferences.Current.GetRecord<PVPModel>(GlobalPlayerPrefKey.PVPModel);
        game.RunUntil(() => game.IsInBattle, withinSeconds: 20);
        Assert.Equal(league.ToString(), match?.leagueName);
        Assert.NotEmpty(match!.pvpTeam2.listCharacter);

        game.RunUntil(() => game.Fighters is [{ playerControl.canControl: true }, ..]);
        var (mine, theirs) = (game.Fighters[0], game.Fighters[^1]);
        foreach (var victim in game.Fighters.Where(other => other.Team != (wins ? mine : theirs).Team))
        {
            game.RunUntil(() => !victim.playerControl.isGod);
            FrontEnd.Fell(victim, wins ? mine : theirs);
        }
        // The battle ends on its scoreboard, a row a fighter, which any key closes once it has been seen for a while.
        game.RunUntil(() => SceneList.Current.Find<DeathMatchResultUI>() is not null, withinSeconds: 30);
        Assert.Equal(game.Fighters.Count, SceneList.Current.Find<DeathMatchResultUI>()!.rows.Children.Count);
        game.Run(1.6f);
        game.Press(Key.Enter);
        game.RunUntil(() => IsIn(LegacyScenes.Result), withinSeconds: 30);
        game.Run(8);
        game.Click("Continue");
        game.RunUntil(() => IsIn(LegacyScenes.Lobby) && game.State == "/MainMenu", withinSeconds: 20);
        // The screens that led to the battle are left behind with their lobby, and Escape finds none to go back to.
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal("/MainMenu", game.State);

        Assert.Equal(gold - bet + (wins ? reward : 0), player.goldAmount);
        Assert.True(player.currentPlayerExp > exp);
        // A first win lifts a new player a level, which brings a chest; a win that climbs a rank brings one more.
        Assert.Equal(chests + (wins ? 1 : 0) + (RankOf(player, league).Rank > rank ? 1 : 0), Chests(player));
        var (rankAfter, battlesAfter) = RankOf(player, league);
        if (wins)
            Assert.True(rankAfter > rank || battlesAfter == battles + 1, $"rank {rankAfter}, wins {battlesAfter}");
        else
            Assert.Equal((rank, battles), (rankAfter, battlesAfter));
    }

    static int Chests(UserGameModel player) => player.rareChestCount + player.epicChestCount + player.legendChestCount;

    static (int Rank, int Battles) RankOf(UserGameModel player, LeagueName league) =>
        league == LeagueName.BRAWL
            ? (RankLadder.Instance.GetRankIndex(player.currentBrawlRank), player.currentBrawlRankBattle)
            : (RankLadder.Instance.GetRankIndex(player.currentStandardRank), player.currentStandardRankBattle);

    static (int Bet, int Reward) Stakes(LeagueName league)
    {
        var (bets, rewards) = Brawlix.Content.Legacy.Tables.LeagueStakes.Of(league);
        return (bets[1].num, rewards[1].num);
    }
}
