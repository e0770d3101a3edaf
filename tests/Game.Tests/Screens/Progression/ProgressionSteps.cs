using Brawlix.Server.Players;

namespace Brawlix.Game.Tests.Screens;

/// <summary>Steps that the tests of the progression screens share.</summary>
static class ProgressionSteps
{
    /// <summary>How a refusal on the wire reads when it comes from the game's own rules.</summary>
    public const string Refused = "(409) " + Wire.Refusal;

    public static Player With(this Player player, string friendlyId, int amount = 1)
    {
        player.Give(friendlyId, amount);
        return player;
    }

    extension(FrontEnd game)
    {
        /// <summary>Starts at a home screen that opens nothing by itself, with 100 gold and so many diamonds.</summary>
        public FrontEnd StartWith(int diamonds, Action<Player>? setUp = null)
        {
            game.StartAsPlayer(player =>
            {
                player.Take("Diamond", player.Count("Diamond"));
                player.Give("Diamond", diamonds);
                setUp?.Invoke(player);
            });
            return game.Quieted();
        }

        public FrontEnd Quieted()
        {
            game.Store.SetData(new DataComShowFighterBanner { IsShow = false });
            return game;
        }

        public FrontEnd OpenFighter(string fighterId, Action<Player>? setUp = null)
        {
            game.StartAsPlayer(setUp).Quieted().Click("Fighters", fighterId);
            return game;
        }

        public FighterProfile Profile(string fighterId) => game.Store.Read<DataComFighterProfiles>().Find(fighterId)!;

        /// <summary>The game holds what the server holds, items and fighters alike, and a restart finds the same.</summary>
        public void AssertInStep()
        {
            var fighters = Progress(game.Store.Read<DataComFighterProfiles>());
            Assert.Empty(game.InventoryDifferences());
            Assert.False(game.IsLoading);
            game.Start();
            Assert.Empty(game.InventoryDifferences());
            Assert.Equal(fighters, Progress(game.Store.Read<DataComFighterProfiles>()));
        }
    }

    static List<string> Progress(DataComFighterProfiles profiles) => profiles.Fighters.ConvertAll(WireJson.Write);
}
