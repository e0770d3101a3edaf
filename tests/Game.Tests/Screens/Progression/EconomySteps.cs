namespace Brawlix.Game.Tests.Screens;

/// <summary>Steps that the tests of spending and earning share.</summary>
static class EconomySteps
{
    /// <summary>How a refusal on the wire reads when it comes from the game's own rules.</summary>
    public const string Refused = "Error 409: " + Wire.Refusal;

    extension(FrontEnd game)
    {
        public Purse Purse => new(ServiceBrawlix4Util.AmountOf("Gold2"), ServiceBrawlix4Util.AmountOf("Diamond"));

        /// <summary>Starts at a home screen that opens nothing by itself, with 100 gold and so many diamonds.</summary>
        public FrontEnd StartWith(int diamonds, Action<Server.Players.Player>? setUp = null)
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
    }
}
