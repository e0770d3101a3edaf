/*
 * Adds chained steps to players and to the running game, so that a fighter test can set up an
 * account, open a fighter and compare game with server in a few calls.
 */
using Brawlix.Server.Players;

namespace Brawlix.Game.Tests;

/// <summary>The steps that the tests of the fighter screens share.</summary>
static class FighterSteps
{
    /// <summary>
    /// Hands back the same player, so that several gifts can be chained.
    /// </summary>
    public static Player With(this Player player, string friendlyId, int amount = 1)
    {
        player.Give(friendlyId, amount);
        return player;
    }

    extension(FrontEnd game)
    {
        public FrontEnd OpenFighter(string fighterId, Action<Player>? setUp = null)
        {
            // The pass banner is switched off before the clicks, so that its offer cannot come
            // between home and the fighter list.
            game.StartAsPlayer(setUp).Store.SetData(new DataComShowFighterBanner { IsShow = false });
            game.Click("Fighters", fighterId);
            return game;
        }

        public IEnumerable<string> CutTexts => game.Labels.Where(label => label.IsCut).Select(label => label.Text);

        public FighterProfile Profile(string fighterId) => game.Store.Read<DataComFighterProfiles>().Find(fighterId)!;

        /// <summary>The game holds what the server holds, items and fighters alike, and a restart finds the same.</summary>
        public void AssertInStep()
        {
            // The progress is written out as text before the restart, because the lists are
            // compared by value with those loaded afterwards.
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
