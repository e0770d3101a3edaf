/*
 * Scrolls a shop list to products by name and checks where it comes to rest. The constructor puts
 * four named rows into a scroll view, adds the ShopUI to the view's object and ticks once, before
 * a test calls FocusContent.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ShopListTests : IDisposable
{
    /// <summary>
    /// Four rows of 200 in a view of 400 leave about 400 to scroll: Chests starts there, Stickers
    /// only at 600.
    /// </summary>
    const float Row = 200;

    readonly LegacyWorld world = new();
    readonly ScrollView list;
    readonly ShopUI shop;

    public ShopListTests()
    {
        var rows = new[] { "Gold", "Diamonds", "Chests", "Stickers" }.Select(name =>
            Group().Named(name).Sized(300, Row).Carrying(new ProductContent { productName = name })
        );
        list = ScrollList(0, rows).Sized(300, 400);
        Canvas(0, list);
        shop = list.Object.Add<ShopUI>();
        world.World.Tick();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_product_is_scrolled_to_by_its_name_and_never_past_the_end()
    {
        shop.FocusContent("Diamonds", 0);
        world.World.Tick();
        var diamonds = shop.products.Single(product => product.productName == "Diamonds").Get<Widget>();
        Assert.Equal(list.ScreenPointAt(Anchor.Top).Y, diamonds.ScreenPointAt(Anchor.Top).Y, 0.5f);
        Assert.Same(diamonds, shop.productFocus);
        shop.FocusContent("Stickers", 0);
        Assert.Equal(list.Range, list.Distance, 0.01f);
        // An unknown name leaves the list where it was.
        shop.FocusContent("Nothing", 0);
        Assert.Equal(list.Range, list.Distance, 0.01f);
    }

    [Fact]
    public void The_empty_name_glides_to_the_top_and_with_a_duration_jumps_there()
    {
        shop.FocusContent("Chests", 0);
        shop.FocusContent("");
        world.World.Tick();
        // One tick into the glide, the list has not yet arrived.
        Assert.InRange(list.Distance, 1, 2 * Row);
        world.World.Run(0.8f);
        Assert.Equal(0, list.Distance, 0.01f);

        shop.FocusContent("Chests", 0);
        shop.FocusContent("", 2);
        // Read without a tick in between, so the call itself must have moved the list.
        Assert.Equal(0, list.Distance);
    }
}
