using Brawlix.Driver;
using Brawlix.Platform;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>A first start on which everything goes wrong once.</summary>
sealed class StartupPage() : ScreensPage("startup")
{
    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        (game.Server.Settings.Status.Message, game.Server.Settings.Status.Version) = (
            "The new season starts on Friday. Good luck!",
            "99"
        );
        game.Wire.Hold(Operations.StatusPath);
        game.Start().Run(1);
        yield return game.State;
        Pass(game);
        yield return game.State;
        game.Click("OK", "Update");
        yield return game.State;
        game.Click(Enumerable.Repeat("Skip", 13));
        game.RunUntil(() => game.Toast is null);
        yield return game.State;

        PlatformSetting.Instance.GoogleClientId = "gallery";
        game.Wire.Fail(Operations.LoginWithCustomID.Path);
        game.Click("Play as Guest");
        yield return game.State;
        game.Click("OK", "Sign in with Google");
        yield return game.State;

        game.Wire.Hold(Operations.GetTitleData.Path);
        game.Click("Cancel", "OK", "Play as Guest");
        foreach (
            var next in new[]
            {
                Operations.SearchItems.Path,
                Operations.GetUserData.Path,
                Operations.GetInventoryItems.Path,
            }
        )
        {
            yield return game.State;
            Pass(game, holding: next);
        }
        yield return game.State;
        game.Wire.Fail(Operations.GetInventoryItems.Path, Mishap.Down);
        Pass(game);
        yield return game.State;

        game.Click("OK");
        game.Type("<Ada>");
        yield return game.State;
        game.Click("OK");
        yield return game.State;
        game.Click("OK");
        game.Type("Ada");
        game.Click("OK", "Ossik");
        game.Run(1);
        yield return game.State;

        game.View<AdvertService>().ShowRewardAd(delegate { }, delegate { });
        game.Run(1.5f);
        yield return "advert";
    }

    static void Pass(FrontEnd game, string holding = "")
    {
        game.Wire.Release();
        game.Wire.Hold(holding);
        game.Settle();
    }
}
