/*
 * Checks the machinery beneath the cards: looking up rows, creating behaviours, turning a row's
 * number into a value and piling up copies on one owner. xUnit makes a new instance for each test
 * case, so each has its own Dojo, disposed of afterwards. The later tests first rewrite a row with
 * SetRow and then put the card on with Wear, in that order, because the card takes its value when
 * it starts. A small card class at the end gathers its pile's value per hit, which makes the
 * piling visible as a number.
 */
namespace Brawlix.Game.Tests.Abilities;

public sealed class CardFrameworkTests : IDisposable
{
    readonly Dojo dojo = new();

    static CardLookup Table => CardLookup.Instance;

    public void Dispose() => dojo.Dispose();

    [Fact]
    public void The_table_finds_cards_and_answers_calmly_for_what_it_lacks()
    {
        // Indexes count from 0 and stars from 1, so card 007 is index 6, and its third star is
        // Stars[2] in the exported list below.
        Assert.Equal(("xk_01_007", 3), Table.CardIdAndStar("xk_01_007_s3"));
        Assert.Equal((6, 3), Table.CardIndexAndStar("xk_01_007_s3"));
        Assert.Equal("xk_01_007_s3", Table.GetCardFriendlyId(6, 3));
        // The lookup minds upper and lower case; an unknown id gives null or -1 with star 0 rather
        // than an exception.
        Assert.Equal((null, 0), Table.CardIdAndStar("XK_01_007_S3"));
        Assert.Equal((-1, 0), Table.CardIndexAndStar("nothing"));
        Assert.All(
            [
                Table.GetCardFriendlyId(-1, 1),
                Table.GetCardFriendlyId(Table.Cards.Count, 1),
                Table.GetCardFriendlyId(6, 99),
                Table.GetCardFriendlyId("nothing", 1),
            ],
            Assert.Empty
        );

        var exported = WireJson.Read<List<Brawlix4CardModelForPlayFab>>(Table.ExpotListCardForPlayFab())!;
        Assert.Equal(Table.GetCardValue("xk_01_007", 3), exported[6].Stars![2].Value);
    }

    /// <summary>The id that the next card of the table will take.</summary>
    static readonly string NextCardId = $"xk_01_{GameTables.WearableCards.Count + 1:000}";

    /// <summary>
    /// One id is well formed but one past the end of the table, and the other is empty; each has
    /// its own message. The first follows the table's size, so it stays unknown when a card is
    /// added.
    /// </summary>
    public static TheoryData<string, string> Unknown =>
        new()
        {
            { NextCardId, $"UnDefine Card Behavior for  Card ID: {NextCardId}" },
            { "", "Invalid cardId or target GameObject" },
        };

    [Theory]
    [MemberData(nameof(Unknown))]
    public void A_card_without_a_behaviour_is_reported(string cardId, string error)
    {
        Assert.Null(CardLookup.CreateCardBehavior(cardId, new SceneObject("Match")));
        Assert.Equal([error], dojo.World.Host.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData("{0}% more", 0.2f)]
    [InlineData("{0} more", 20)]
    public void A_percentage_becomes_a_share(string description, float value)
    {
        SetRow(description, 20);
        // The percent sign after the placeholder decides the scale: 20 becomes 0.2 with it and
        // stays 20 without it.
        Assert.Equal(value, Wear(new SceneObject("Match"), dojo.Add(), star: 1)._cardValue);
    }

    [Fact]
    public void Copies_pile_up_on_their_owner_act_once_and_leave_nothing_behind()
    {
        SetRow("{0}", 1, 2);
        var (match, hero, foe) = (new SceneObject("Match"), dojo.Add(), dojo.Add(team: 1, x: 3));
        // The hero's two copies make a pile of 1 + 2 = 3, and the enemy wears a third copy that
        // must ignore a hit dealt by the hero.
        CH_XK_01_007[] cards = [Wear(match, hero, star: 1), Wear(match, hero, star: 2), Wear(match, foe, star: 1)];
        foe.Suffer(5, from: hero);
        // The first copy acts for the whole pile and the second gathers nothing, so the value is
        // not counted twice.
        Assert.Equal([3, 0, 0], cards.Select(card => card.Gathered));

        match.Destroy();
        dojo.World.Tick();
        var fresh = Wear(new SceneObject("Next match"), hero, star: 2);
        foe.Suffer(5, from: hero);
        // The first card must stay at 3, which shows that its listener went with the old match.
        // The fresh one gathers 2 and not 5, so the old pile is gone as well.
        Assert.Equal((3, 2), (cards[0].Gathered, fresh.Gathered));
    }

    /// <summary>
    /// Changes the row that the lookup itself holds, with one star for each value given, so cards
    /// put on afterwards see it.
    /// </summary>
    static void SetRow(string description, params float[] values)
    {
        var row = Table.GetCard("xk_01_007")!;
        (row.Description, row.Stars) = (description, new CardRow(row.CardId, "", description, values).CreateStars());
    }

    static CH_XK_01_007 Wear(SceneObject match, PlayerControl owner, int star)
    {
        var card = match.Add<CH_XK_01_007>();
        card.OnStart(owner, new PlayerInGame(), star);
        return card;
    }

    /// <summary>Borrows a real card's row, and gathers its pile's value for each hit that its owner deals.</summary>
    sealed class CH_XK_01_007 : _BaseCardBehavior
    {
        public float Gathered { get; private set; }

        /// <summary>
        /// The base call comes first because it sets the value that the pile adds up. Only the copy
        /// for which JoinPile answers true listens, and it reads PiledValue at each hit, so copies
        /// that join later still count. The event reports hits on anybody, hence the check on who
        /// dealt them.
        /// </summary>
        public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
        {
            base.OnStart(playerControl, playerIngame, star);
            if (JoinPile(playerControl))
                Listen(HitAbleObject.GlobalTakeDamage, victim => Gathered += IsDealtByOwner(victim) ? PiledValue : 0);
        }
    }
}
