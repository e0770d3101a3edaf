/*
 * Checks shared menu widgets by building them on a canvas in a fresh world and reading back their
 * labels, colours and active parts. No picture is compared. The price button also needs ticks,
 * because its look is read after a frame has run, whereas the others are read straight after they
 * are built.
 */
using Brawlix.Content;
using Brawlix.Content.Icons;
using Brawlix.Content.Theme;
using Brawlix.Content.Views;

namespace Brawlix.Game.Tests.Shell;

public sealed class SharedWidgetTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The number of lit stars stops at eight and the frame at index 7, so star 12 looks like the
    /// top tier instead of running past the arrays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 2, 3)]
    [InlineData(12, 7, 8)]
    public void A_tile_shows_one_frame_and_its_stars(int star, int frame, int stars)
    {
        Kit.Canvas(0, Tiles.Fighter("Gravok", out var card));
        card.Star = star;
        // Single throws unless exactly one frame is active, so this also catches a tile that shows
        // two frames at once.
        Assert.Same(card._cardTier[frame], card._cardTier.Single(tier => tier!.Active));
        Assert.Equal(stars, card._uiStar._imageStar.Count(lit => lit.Active));
    }

    [Fact]
    public void A_price_written_before_the_first_frame_is_drawn_and_follows_the_purse()
    {
        // Both values are set before the button joins a canvas, so they must survive until the
        // first draw. The purse is one short of the price.
        var button = MenuKit.ValueButton("Buy", Palette.Green, Icon.Gold, out var price);
        (price.TargetValue, price.CurrentValue) = (1200, 1199);
        Kit.Canvas(0, button);
        world.Tick();
        Assert.Equal(
            ("1,200", UIButtonWithValue._colorNotEnough, false),
            (price._text.Text, price._text.Color, button.Interactable)
        );

        // Now purse and price are equal at 1,200, which is enough to buy.
        price.CurrentValue++;
        world.Tick();
        Assert.Equal((Color.White, true), (price._text.Color, button.Interactable));
    }

    [Fact]
    public void Every_reward_has_a_picture_with_words_that_fit()
    {
        var holder = Kit.Canvas(0).Object;
        var steps = GameTables
            .Passes.SelectMany(pass => pass.ListStepData)
            .Select(step => (step.RewardType, step.FriendlyId));
        // Cards are drawn at their highest star and joined with pass steps, mission rewards and
        // every item that has a look. Distinct keeps a repeated reward from being built twice.
        var cards = GameTables.Cards.Select(card => (PassRewardType.Card, card.FriendlyId(card.TopStar)));
        var items = GameTables
            .Missions.Select(mission => mission.RewardFriendlyId)
            .Concat(ItemViews.Looks.Keys)
            .Select(id => (PassRewardType.EtcItem, id));
        foreach (var (type, friendlyId) in steps.Concat(cards).Concat(items).Distinct())
        {
            var picture = ServiceBrawlix4Util.InstantiateRewardPrefab(type, friendlyId, holder);
            Assert.Contains(picture!.FindAllBelow<Label>(), label => label.Text != "");
        }

        // All pictures hang below the one holder, so a single search finds each label that is cut
        // off, and a failure lists the texts.
        Assert.Empty(holder.FindAllBelow<Label>().Where(label => label.IsCut).Select(label => label.Text));
        // An id that is no card gives null instead of a picture.
        Assert.Null(ServiceBrawlix4Util.InstantiateRewardPrefab(PassRewardType.Card, "Gold2", holder));
    }

    [Fact]
    public void A_floor_grid_is_centred_and_staggered()
    {
        var grid = new SceneObject("Grid").Add<Brawlix4Grid3D>();
        // The children start at height 1 and must exist before Align is called. It moves them in x
        // and z and leaves that height alone.
        var places = Enumerable.Range(0, 10).Select(_ => grid.Object.AddChild("Place", Vector3.Up)).ToList();
        grid.Align();
        Assert.Equal(
            (new Vector3(-3, 1, -2), new Vector3(0.5f, 1, 0)),
            (places[0].LocalPosition, places[5].LocalPosition)
        );
    }
}
