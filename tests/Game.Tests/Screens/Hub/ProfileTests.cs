/*
 * Compares the profile screen and its dialogs for avatar and name with the account behind them.
 * The test class holds one FrontEnd, which xUnit creates anew and disposes for each test, and
 * Profile looks the view up at every read. Calling Start again in the middle of a test reloads the
 * game, which shows whether a change was really saved.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class ProfileTests : IDisposable
{
    readonly FrontEnd game = new();

    UIPlayerProfile Profile => game.View<UIPlayerProfile>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Without a match the rate is 0% instead of a division by zero. One win in three shows the
    /// float as it is, unrounded.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(3, 1, "33.333336%")]
    public void The_figures_are_those_of_the_account(int plays, int wins, string rate)
    {
        game.StartAsPlayer(player =>
        {
            player.Stat = new(TotalPlay: plays, TotalWin: wins, TotalDamage: 12_345.4f);
            player.Give("xk_01_007_s2", 4);
        });
        game.Click("Profile");
        // The damage loses its fraction. The total for cards adds up their highest stars, not the
        // number of cards.
        Assert.Equal(
            (
                rate,
                "12,345",
                $"1/{GameTables.Fighters.Count}",
                $"1/{GameTables.WearableCards.Sum(card => card.TopStar)}"
            ),
            (
                Profile.TextWinRate.Text,
                Profile.TextTotalDamage.Text,
                Profile.TextOwnedFighter.Text,
                Profile.TextOwnedCard.Text
            )
        );
    }

    [Fact]
    public void An_unlocked_avatar_is_saved_on_closing_and_a_failed_save_changes_nothing()
    {
        game.StartAsPlayer(player => player.Give("Character_Vexil")).Click("Profile", "Change avatar");
        // The player does not own the fighter that unlocks this one.
        Assert.Null(game.Reachable("avatar_Gravok"));
        game.Wire.Fail(Operations.UpdateAvatarUrl.Path);
        // The first Close tries to save and fails. The second sends nothing, because the failed
        // pick was dropped, so the count stays at one.
        game.Click("avatar_Vexil", "Close", "Change avatar", "Close");
        Assert.Equal(
            (AvatarLookup.Instance.ListAvatar[0].Sprite.Name, 1),
            (Profile.AvatarImage.Sprite!.Name, game.Wire.Count(Operations.UpdateAvatarUrl.Path))
        );

        game.Click("Change avatar", "avatar_Vexil", "Close");
        Assert.Equal("avatar_Vexil", Profile.AvatarImage.Sprite!.Name);
        Assert.Equal("avatar_Vexil", game.Start().View<UIHome>().ImageAvatar.Sprite!.Name);
    }

    [Fact]
    public void An_unknown_avatar_shows_the_default_and_one_of_an_unknown_item_cannot_be_picked()
    {
        game.StartAsPlayer(player => player.AvatarId = "avatar_gone");
        var avatars = AvatarLookup.Instance.ListAvatar;
        // An avatar whose item does not exist has to count as locked, not as free.
        avatars[1] = avatars[1] with { UnlockByFriendlyId = "no such item" };
        game.Click("Profile", "Change avatar");
        Assert.Null(game.Reachable(avatars[1].Sprite.Name));
        Assert.All(
            [Profile.AvatarImage, game.View<UIHome>().ImageAvatar],
            image => Assert.Same(avatars[0].Sprite, image.Sprite)
        );

        game.Click("Close");
        // Showing the default in place of an unknown avatar is no change, so closing saves
        // nothing.
        Assert.Equal(0, game.Wire.Count(Operations.UpdateAvatarUrl.Path));
    }

    [Fact]
    public void A_refused_name_can_be_corrected_and_the_new_one_lasts()
    {
        game.StartAsPlayer().Click("Profile", "Change name");
        game.Type("Al");
        // Two letters are too short, so the button is out of reach before anything is sent.
        Assert.Null(game.Reachable("OK"));
        game.Type("<Alan>");
        game.Click("OK");
        // This name is long enough to be submitted and is refused only then; the server keeps the
        // old one.
        Assert.Equal((States.PlayerProfileSetNameFailed, "Ada"), (game.State, game.OnServer.DisplayName));

        game.Click("OK");
        // Back in the dialog, the refused name cannot be sent again without a change.
        Assert.Null(game.Reachable("OK"));
        game.Type("Alan");
        game.Click("OK");
        Assert.Equal((States.PlayerProfile, "Alan"), (game.State, Profile.InputFieldPlayerName.Text));
        Assert.Equal("Alan", game.Start().View<UIHome>().TextName.Text);
    }
}
