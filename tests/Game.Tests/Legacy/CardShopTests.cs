/*
 * Checks the card shop's daily offers, their purchase and storage, and the exchange of diamonds
 * for gold. Most tests drive a whole LegacyLobby by clicking named controls; the last two build
 * bare buttons in a LegacyWorld to control when each one becomes active. A restart is played by
 * disposing one lobby and making another on the same folder. Store plants offers in the
 * preferences before the shop opens, so that a test can choose the cards instead of taking what is
 * drawn.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Game.Tests.Legacy;

public sealed class CardShopTests : IDisposable
{
    /// <summary>
    /// Carries the saved state from one lobby to the next within a test. Dispose deletes it at the
    /// end, after the using blocks have closed their lobbies.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("cardshop").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Searched anew at each use, since a second lobby has buttons of its own. Inactive ones are
    /// included, so positions stay fixed: index 1 is the control named Offer 2.
    /// </summary>
    static List<CardShopButton> Offers => SceneList.Current.FindAll<CardShopButton>(includeInactive: true);

    static List<string> Shown() => [.. Offers.Select(offer => offer.model.cardId)];

    [Fact]
    public void The_shop_draws_once_a_day_and_a_restart_shows_the_same_offers_with_the_bought_one_sold_out()
    {
        List<string> today;
        using (var lobby = new LegacyLobby(folder))
        {
            // Enough for any single offer, as the dearest price is 3000.
            LegacyLobby.Player.goldAmount = 5000;
            lobby.Click("Shop");
            Assert.Equal("/MainMenu/Shop", LegacyLobby.Router.currentPath);
            today = Shown();
            Assert.Equal(CardType.Character, LegacyLobby.Player.GetCardById(today[0])!.cardType);
            Assert.All(today.Skip(1), id => Assert.Equal(CardType.Skill, LegacyLobby.Player.GetCardById(id)!.cardType));
            Assert.All(Offers, offer => Assert.Equal(Price(offer.model.cardId), offer.model.cardCost));

            var bought = Offers[1];
            // The card is fetched before the purchase, and the same object is read after it to see
            // its collected amount reach 1.
            var card = LegacyLobby.Player.GetCardById(bought.model.cardId)!;
            lobby.Click("Offer 2");
            Assert.Equal((5000 - bought.model.cardCost, 1), (LegacyLobby.Player.goldAmount, card.collectedAmount));
            Assert.Equal((false, 0.5f), (bought.button!.Interactable, bought.canvasGroup!.Alpha));
            // The click helper refuses a button that is not interactable, so the offer cannot be
            // bought twice.
            Assert.False(Reach.Click(bought.button));
        }

        using (var lobby = new LegacyLobby(folder))
        {
            lobby.Click("Shop");
            Assert.Equal(today, Shown());
            Assert.Equal([true, false, true, true], Offers.Select(offer => offer.button!.Interactable));

            // The shop is closed before the clock moves and opened again afterwards, so that it
            // has to notice the new day on opening. None of the earlier cards may return.
            lobby.Click("Close");
            lobby.Legacy.Clock.Advance(TimeSpan.FromDays(1));
            lobby.Click("Shop");
            Assert.Empty(Shown().Intersect(today));
            Assert.All(Offers, offer => Assert.True(offer.button!.Interactable));
        }
    }

    [Fact]
    public void The_exchange_turns_30_diamonds_into_1000_gold_and_cannot_be_pressed_short_of_them()
    {
        using var lobby = new LegacyLobby();
        // 29 diamonds are one short of the price, which tests the limit from below; exactly 30
        // must then be enough and leave 0.
        var player = LegacyLobby.Player;
        (player.goldAmount, player.diamondAmount) = (0, 29);
        lobby.Click("Shop");
        var exchange = SceneList.Current.FindAll<Button>().Single(button => button.Object.Name == "Exchange");
        Assert.False(Reach.Click(exchange));

        player.diamondAmount = 30;
        // The ticks let the button take up the new amount before it is clicked.
        lobby.World.Tick(2);
        lobby.Click("Exchange");
        Assert.Equal((0, 1000), (player.diamondAmount, player.goldAmount));
        Assert.Equal("1,000", SceneList.Current.Find<GemToGoldButton>()!.textGold.Text);
    }

    [Fact]
    public void Buying_one_of_two_offers_of_a_card_sells_out_that_offer_alone_also_after_a_restart()
    {
        const string skill = "kestrion_bolt";
        // Offers 2 to 4 are the same card, so a sold-out mark kept by card id would close all
        // three. Only the third may close, and the second lobby shows that the mark is stored for
        // the single offer.
        using (var lobby = new LegacyLobby(folder, () => Store(["Kestrion", skill, skill, skill])))
        {
            LegacyLobby.Player.goldAmount = 10_000;
            lobby.Click("Shop");
            lobby.Click("Offer 3");
            Assert.Equal([true, true, false, true], Offers.Select(offer => offer.button!.Interactable));
        }
        using (var lobby = new LegacyLobby(folder))
        {
            lobby.Click("Shop");
            Assert.Equal([true, true, false, true], Offers.Select(offer => offer.button!.Interactable));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Stored_offers_that_cannot_serve_every_button_are_drawn_anew(int unknown)
    {
        const string skill = "kestrion_bolt";
        // Either one offer too few, or an offer of a card that this player does not hold.
        string[] stored = unknown == 1 ? ["Kestrion", skill, skill, "NoSuchCard"] : ["Kestrion", skill, skill];
        using var lobby = new LegacyLobby(beforeLobby: () => Store(stored));
        lobby.Click("Shop");

        Assert.All(Shown(), id => Assert.NotNull(LegacyLobby.Player.GetCardById(id)));
        // Four stored offers, one for each button, show that the new draw also replaced the
        // unusable record.
        Assert.Equal(4, Preferences.Current.GetRecord<LastCardList>(StrLastCardList)!.listCardShopModel.Count);
    }

    [Fact]
    public void Without_skill_cards_only_the_fighter_card_is_offered()
    {
        // The skills are removed before the lobby is built, so the draw never sees them. The three
        // buttons left without an offer are hidden, not merely disabled.
        using var lobby = new LegacyLobby(beforeLobby: () =>
            LegacyLobby.Player.cards.RemoveAll(card => card.cardType == CardType.Skill)
        );
        lobby.Click("Shop");

        Assert.Equal([true, false, false, false], Offers.Select(offer => offer.Object.Active));
    }

    [Fact]
    public void A_button_made_after_the_shop_showed_it_a_sold_out_offer_keeps_it_sold_out()
    {
        using var world = new LegacyWorld();
        LegacyWorld.Starter();
        var skill = SkillLookup.Instance.listSkillModel[0].skillId;
        Store(["Kestrion", skill]);
        var stored = Preferences.Current.GetRecord<LastCardList>(StrLastCardList)!;
        // An amount of 0 is what makes the offer sold out. The record has to be written back, as
        // the change is made on the object that was read.
        stored.listCardShopModel[1].curCardAmount = 0;
        Preferences.Current.SetRecord(StrLastCardList, stored);

        var (first, second) = (Button(), Button());
        // The second button waits in a hidden group during the first tick, while the shop already
        // hands out the offers. It becomes active only afterwards and must then take its state
        // from the model it was given.
        var later = Kit.Group(second.Object.Get<Widget>()).Hidden();
        var shop = new CardShopUI { listCardShopButton = [first, second] };
        Kit.Canvas(0, Kit.Group(first.Object.Get<Widget>(), later).Carrying(shop));
        world.World.Tick();
        later.Object.Active = true;
        world.World.Tick();

        Assert.Equal((true, false), (second.model.IsSoldOut, second.button!.Interactable));
    }

    [Fact]
    public void Setting_the_shown_card_again_replaces_its_picture()
    {
        using var world = new LegacyWorld();
        LegacyWorld.Starter();
        var offer = Button();
        Kit.Canvas(0, Kit.Group(offer.Object.Get<Widget>()));
        world.World.Tick();
        var template = Brawlix3Main.instance.GetCardGo("Kestrion");
        offer.SetCard(new CardShopItemModel { cardId = "Kestrion" }, template);
        // Same card id but a new model object, with no tick in between, so the first picture must
        // be replaced even when it has only just been made.
        offer.SetCard(new CardShopItemModel { cardId = "Kestrion" }, template);
        world.World.Tick();

        var price = offer.textPrice.Object;
        // Apart from the placeholder and the price, the button's group may hold one child, the
        // picture. A leftover from the first call would make it two.
        Assert.Single(offer.dummyCard.Object.Parent!.Children.Except([offer.dummyCard.Object, price]));
    }

    static CardShopButton Button()
    {
        // Only the placeholder and the price are placed inside the pressable group; the name and
        // type labels stay outside it, which is why the picture test has just two children to
        // leave out.
        var dummy = Kit.Group();
        var price = Kit.Tag();
        var button = Kit.Pressable(dummy, price).Sized(100);
        return button.Object.Add(
            new CardShopButton
            {
                dummyCard = dummy,
                textCardName = Kit.Tag(),
                textCardType = Kit.Tag(),
                textPrice = price.Object.Add(new TextPriceColor { text = price }),
            }
        );
    }

    /// <summary>Offers of these cards, drawn today.</summary>
    static void Store(string[] ids)
    {
        var offers = ids.Select(id => new CardShopItemModel { cardId = id, cardCost = 300 }).ToList();
        Preferences.Current.SetRecord(StrLastCardList, new LastCardList { listCardShopModel = offers });
        // The date is today's local midnight as file time in text form. It marks the offers as
        // drawn today, since those of an earlier day would be replaced when the shop opens.
        Preferences.Current.Set(StrLastShopRefreshDate, FileTime.LocalMidnight.ToFileTimeUtc().ToString());
    }

    /// <summary>
    /// States the expected prices independently of the shop, by the rarity of the player's card; a
    /// rarity other than the two named costs 300.
    /// </summary>
    static int Price(string cardId) =>
        LegacyLobby.Player.GetCardById(cardId)!.rarity switch
        {
            Rarity.LEGENDARY => 3000,
            Rarity.EPIC => 1000,
            _ => 300,
        };
}
