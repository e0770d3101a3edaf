/*
 * Checks wearing, removing, fusing and browsing cards by clicking through the fighter and card
 * screens. `Holding` sets up how many copies the player has and who wears them, and `Worn` reads
 * the slots back in the same notation, so a test can compare the two as plain strings. Server
 * failures are injected through `game.Wire` before the click that meets them. The later tests look
 * at the grid, the popup and the description text, where recycled cells or stale words could show
 * the wrong card.
 */
using Brawlix.Content.Views;
using Brawlix.Screens;
using Brawlix.Server.Players;

namespace Brawlix.Game.Tests.Screens;

public sealed class CardScreenTests : IDisposable
{
    const string CardId = "xk_01_007";
    /// <summary>
    /// A friendly id is the card id plus its star, so `Card` and `Better` are one card at stars 1
    /// and 2; fusing three of the first yields one of the second.
    /// </summary>
    const string Card = CardId + "_s1";
    const string Better = CardId + "_s2";

    readonly FrontEnd game = new();

    /// <summary>The slots of Kestrion and of Ossik, with an x where the card is worn.</summary>
    string Worn =>
        string.Join(
            ' ',
            from id in (string[])["Kestrion", "Ossik"]
            select string.Concat(game.Profile(id).EquipCardFriendlyIds.Select(slot => slot == Card ? 'x' : '-'))
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With one copy, worn by Kestrion, equipping Ossik's slot 2 must empty Kestrion's slot. With
    /// two copies and one worn, the spare is used. A sole copy in Ossik's own slot 1 moves to slot
    /// 2, and in the last case the card is already in slot 2, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(1, "x-- ---", "--- -x-")]
    [InlineData(2, "x-- ---", "x-- -x-")]
    [InlineData(1, "--- x--", "--- -x-")]
    [InlineData(2, "x-- -x-", "x-- -x-")]
    public void Equipping_takes_a_card_from_the_first_wearer_only_when_no_copy_is_spare(
        int copies,
        string before,
        string after
    )
    {
        game.OpenFighter("Ossik", Holding(copies, before)).Click("Slot 2", CardId, "Equip");
        var detail = game.View<UIFighterDetail>();
        Assert.Equal((States.FighterDetail, after, false), (game.State, Worn, detail.GroupCards.Active));
        // Index 4 skips Kestrion's three slots and the space, leaving Ossik's three to compare
        // with the tiles on show.
        Assert.Equal(
            after[4..].Select(slot => slot == 'x'),
            detail.ButtonCards.Select(slot => slot.Object.FindChild(CardId) is not null)
        );
        game.AssertInStep();
    }

    [Fact]
    public void Removing_empties_the_open_slot_alone_and_a_failed_upload_leaves_the_slots_as_they_were()
    {
        // All three copies are worn, one by Kestrion and two by Ossik; slot 3 is empty and so
        // offers no Remove.
        game.OpenFighter("Ossik", Holding(3, "x-- xx-")).Click("Slot 3");
        Assert.Contains("In Use: 3", game.Texts);
        Assert.Null(game.Reachable("Remove"));

        // One failure is for the Equip and one for the Remove; after both, the slots must read as
        // at the start.
        game.Wire.Fail(Operations.UpdateUserData.Path, times: 2);
        game.Click(CardId, "Equip", "Slot 2", "Remove");
        Assert.Equal((Wire.Refusal, "x-- xx-"), (game.Toast, Worn));

        game.Click("Slot 2", "Remove", "Slot 1");
        Assert.Equal("x-- x--", Worn);
        Assert.Contains("In Use: 2", game.Texts);
        Assert.NotNull(game.Reachable("Remove"));
        game.AssertInStep();
    }

    /// <summary>
    /// Four copies less three leave one for two wearers, so the first, Kestrion, loses his. Three
    /// copies leave none, so the one slot is emptied. Seven leave four, enough for both wearers.
    /// </summary>
    [Theory]
    [InlineData(4, "x-- x--", "--- x--")]
    [InlineData(3, "-x- ---", "--- ---")]
    [InlineData(7, "x-- x--", "x-- x--")]
    public void A_fuse_takes_three_copies_and_strips_only_the_slots_that_it_must(
        int copies,
        string before,
        string after
    )
    {
        game.OpenFighter("Ossik", Holding(copies, before)).Click("Slot 1", CardId, "Fuse");
        Assert.Contains($"{copies}/3", game.Texts);
        game.Click("Fuse!");

        var scene = game.View<UIFighterCardFuse>();
        // Three containers hold a star 1 card and the result container a star 2 card, with exactly
        // one card in each.
        Assert.Equal(
            [1, 1, 1, 2],
            scene
                .CardContainer.Append(scene.CardResultContainer)
                .Select(anchor => Assert.Single(anchor.Children).Get<UICard>().Star)
        );
        Assert.Equal(["Skip"], Reach.Controls().Select(control => control.Object.Name));
        game.Click("Skip", "Continue", "OK");
        Assert.Equal((after, copies - 3, 1), (Worn, game.OnServer.Count(Card), game.OnServer.Count(Better)));
        game.AssertInStep();
    }

    [Fact]
    public void A_failed_fuse_says_which_step_failed_and_keeps_the_cards()
    {
        game.OpenFighter("Ossik", Holding(3, "x-- ---"));
        // A fuse first saves the emptied slots and then asks the server to fuse. Failing the save
        // must stop it there: the fuse call is never sent and the card stays worn.
        game.Wire.Fail(Operations.UpdateUserData.Path);
        game.Click("Slot 1", CardId, "Fuse", "Fuse!");
        Assert.Equal(
            (States.CardDetail, $"Fuse Card Failed: {Wire.Refusal}", "x-- ---"),
            (game.State, game.Toast, Worn)
        );
        Assert.Equal(0, game.Wire.Count(Operations.FuseCard.Path));

        // This time the save succeeds and the fuse's answer is unreadable, so the slots are
        // already empty while the server still holds all three copies.
        game.Wire.Fail(Operations.FuseCard.Path, Mishap.Rubbish);
        game.Click("Fuse", "Fuse!");
        // The spelling belongs to the text that the game shows, so both must change together.
        Assert.StartsWith("Fuse card faild, ", game.Toast);
        Assert.Equal((States.CardDetail, "--- ---", 3), (game.State, Worn, game.OnServer.Count(Card)));
        game.AssertInStep();
    }

    [Fact]
    public void Neither_two_copies_nor_three_of_the_top_star_are_fused()
    {
        game.OpenFighter("Kestrion", player => player.With(Card, 2).With("xk_01_009_s5", 3));
        game.Click("Slot 1", CardId, "Fuse");
        // Two copies fill two of the three places, and the third stays unticked.
        Assert.Equal(
            [true, true, false],
            game.View<UICardFuseConfirm>().ListCardContainerAndToggle.Select(place => place.Toggle.IsOn)
        );
        Assert.Null(game.Reachable("Fuse!"));

        game.Click("Close", "Close", "xk_01_009", "Fuse", "Fuse!");
        // Three copies are enough, but star 5 is the top, so the game refuses by itself without
        // calling the server.
        Assert.Equal((States.CardDetail, 0), (game.State, game.Wire.Count(Operations.FuseCard.Path)));
        Assert.Equal("This card is already at its top rank.", game.Toast);
    }

    [Fact]
    public void A_card_or_a_fighter_that_the_tables_lack_is_not_shown_with_the_words_of_the_last_one()
    {
        game.OpenFighter("Kestrion", player => player.With(Card)).Click("Slot 1", CardId, "Close");
        // The popup has just shown this card, and the tile on screen was drawn under the old id.
        // Clicking it now must not open the popup with the earlier words.
        game.Store.Read<DataComCardProfiles>().Cards[0].CardId = "lost";
        game.Click(CardId);
        Assert.Equal(States.FighterDetail, game.State);

        game.Click("Back");
        // The roster has no tile for such a name, so the event is raised directly.
        game.View<UIFighterList>().OnClickCard.Raise("Nobody");
        game.Settle();
        Assert.Equal(States.FighterList, game.State);
        Assert.Contains("cant find fighter Nobody", game.Host.Logged(LogLevel.Error));
    }

    [Fact]
    public void The_grid_lists_every_wearable_stack_through_recycled_cells_and_skips_the_rest()
    {
        game.OpenFighter(
            "Kestrion",
            player =>
            {
                player.With("Shard_Kestrion1");
                foreach (var (index, card) in GameTables.WearableCards.Index())
                    player.With(card.FriendlyId(1), index + 1).With(card.FriendlyId(2));
            }
        );
        var stacks = game.Store.Read<DataComCardProfiles>().Cards;
        var wearable = stacks.FindAll(stack => !stack.CardId.StartsWith("Shard"));
        // `stacks` is the store's own list, while `wearable` was copied before. The extra entry in
        // front shifts the stored positions, so a grid index no longer equals a store index; the
        // last assertion depends on that.
        stacks.Insert(0, new CardProfile { CardId = "lost" });
        game.Click("Slot 1");
        Assert.Contains(game.Host.Logged(LogLevel.Error), line => line.StartsWith("cant find card lost : {"));

        var grid = game.View<UIFighterDetail>()._gridView;
        Assert.Equal(wearable.Count, grid.DataCount);
        // The jump from 50 to 53 is short and the one to the end is long, so cells are refilled in
        // both ways.
        foreach (var index in (int[])[50, 53, wearable.Count - 1])
        {
            grid.JumpTo(index, Brawlix4CardGridViewAlignment.Middle);
            game.Tick(2);
            Assert.All(
                grid.Cells.Cast<Brawlix4CardGridViewCell>(),
                cell =>
                {
                    // A reused cell must hold exactly one tile; a leftover from its last card
                    // would make this fail.
                    var (stack, tile) = (wearable[cell.Index], Assert.Single(cell.Object.FindAllBelow<UICard>()));
                    Assert.Equal(
                        (CardLookup.Instance.GetCard(stack.CardId)!.DisplayName, stack.Star, $"x{stack.Amount}"),
                        (tile.TextName.Text, tile.Star, cell.TextAmount.Text)
                    );
                }
            );
        }

        game.Click(grid.Cells.Last().Get<Button>());
        Assert.Same(wearable[^1], stacks[game.Store.Read<DataComSelectedCardDetail>().Index]);
    }

    [Fact]
    public void Every_card_can_be_read_in_its_popup_and_on_its_smallest_tile()
    {
        game.OpenFighter(
            "Kestrion",
            player => GameTables.WearableCards.ToList().ForEach(card => player.Give(card.FriendlyId(1)))
        );
        game.Click("Slot 1");
        var detail = game.View<UIFighterDetail>();
        for (var index = 0; index < detail._gridView.DataCount; index++)
        {
            detail.ForwardCellClick(index);
            // Shrinking the popup's card to the smallest tile scale lets one pass check both the
            // popup's words and the tile's.
            game.View<UICardDetail>().CardContainer.LocalScale = new Vector3(Tiles.SmallestScale);
            game.Run(0.3f);
            Assert.Empty(game.IllegibleTexts());
            game.Click("Close");
        }

        // A counter-check: at half size the search must report a fault, which gives the empty
        // results above their meaning.
        detail._gridView.Object.LocalScale = new Vector3(0.5f);
        Assert.Contains(game.IllegibleTexts(), fault => fault.EndsWith("is only 9.0 high"));
    }

    /// <summary>
    /// A percent sign right after {0} is drawn into each value, giving 5.0% and 7.5%. In the second
    /// text the only percent sign stands elsewhere, so the values stay plain, with a thousands
    /// separator. The current star's value has its own colour.
    /// </summary>
    [Theory]
    [InlineData("Gain {0}% more.", 7.5f, "Gain [<color=#496E91>5.0%</color>/<color=#05D275>7.5%</color>] more.")]
    [InlineData(
        "Drain {0}, up to 30%.",
        1200,
        "Drain [<color=#496E91>5</color>/<color=#05D275>1,200</color>], up to 30%."
    )]
    public void A_description_lists_the_value_of_every_star(string description, float second, string expected)
    {
        var card = new Brawlek4CardModel
        {
            Description = description,
            Stars = [new() { Star = 1, Value = 5 }, new() { Star = 2, Value = second }],
        };
        Assert.Equal(expected, GH_CardDetail.GetCardDetailWithStarValue(card, currentStar: 2));
    }

    static Action<Player> Holding(int copies, string worn) =>
        player =>
        {
            player.With(Card, copies).With("Character_Ossik");
            // Each group of three letters goes to one fighter: "x-- -x-" puts the card in
            // Kestrion's slot 1 and Ossik's slot 2, and other slots get an empty id.
            foreach (var (id, slots) in ((string[])["Kestrion", "Ossik"]).Zip(worn.Split(' ')))
                player.Fighter(id).EquipCardFriendlyIds = [.. slots.Select(slot => slot == 'x' ? Card : "")];
        };
}
