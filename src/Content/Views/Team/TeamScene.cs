/*
 * Builds the team screen in one pass: podiums and stands, a scrolling row of fighter tiles, the
 * canvas, and last a UISelect3 that receives the stands, cards and buttons. The order matters,
 * because Tile fills the card dictionary while the row is made and the signs need finished stands.
 * Places sets the order of both stands and signs, which are paired by index. Once the scene runs,
 * WhileVacant watches a stand and shows its question mark only while nobody is on it.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The pick of a team: three podiums over a shelf of the player's fighters.</summary>
sealed class TeamScene : IContentSource
{
    const float TileScale = 0.62f;

    /// <summary>The leader stands in the middle.</summary>
    static readonly (float Side, string Role, Color Color)[] Places =
    [
        (0, "You", Palette.Me),
        (-1, "Ally", Palette.Ally),
        (1, "Ally", Palette.Ally),
    ];

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.CreateTeam, Build));

    static void Build()
    {
        _ = new Stadium(Palette.Blue, Palette.Blue);
        Stadium.Viewpoint(new(0, 2.9f, -10.6f), new(0, 0.7f, 0)).Add(new Camera { KeepsWidth = true });
        // ToList makes each stand just once, as the list is read by both the signs and UISelect3;
        // index 0 is the middle place.
        var stands = Places.Select(place => Stand(place.Side, place.Color)).ToList();

        Dictionary<string, UICard> cards = [];
        // A layout sees a tile at its full size, so the spare room is taken off the gaps.
        var slack = Tiles.Width * (1 - TileScale);
        // With a tile 100 wide, slack is 38: the gap becomes -24, so tiles step by 76, are drawn
        // 62 wide and show 14 between them. The spread runs Tile at once, so cards is full after
        // this line.
        var tiles = Row(14 - slack, [.. GameTables.Fighters.Select(fighter => Tile(fighter.name, cards))]);
        var shelf = ScrollAcross(tiles);
        tiles.Padded(new Edges(10 - slack / 2, 0));

        Canvas(
            0,
            Group(
                Places.Select(
                    (place, index) => Signs(place.Side, $"{index + 1}. {place.Role}", place.Color, stands[index])
                )
            ),
            ScreenOverScene(
                "Pick Your Team",
                out var back,
                Panel(
                        Row(
                            16,
                            Inset(shelf).Padded(new Edges(4, 0)).Tall(192),
                            Group(
                                    Body("Pick two or three fighters. You play the first.").At(Anchor.Center).Wide(220),
                                    MainButton("FIGHT!").Gleaming().Covering(new Edges(0, 4)).PoppingIn().As(out var ok)
                                )
                                .Sized(240, 112)
                        )
                    )
                    .Padded(new Edges(14, 12, 20, 18))
                    .At(Anchor.Bottom, 0, -10)
                    .FullWidth()
            )
        );
        new SceneObject("Team").Add(
            new UISelect3
            {
                DictCard = cards,
                ListCharContainer = stands,
                ToggleGroupAllChar = FighterShelf.Source(),
                ButtonBack = back,
                ButtonOk = ok,
            }
        );
    }

    /// <summary>
    /// Sides -1, 0 and 1 give turns of 30, 8 and -14 degrees, so the outer two are turned in
    /// opposite directions.
    /// </summary>
    static SceneObject Stand(float side, Color color)
    {
        var podium = Stadium.Podium(new(side * 3.1f, 0, 0), 1.15f, color);
        var stand = Stadium.Stand(podium, 0, 0, turn: 8 - side * 22);
        stand.LocalScale = new Vector3(1.1f);
        return stand;
    }

    /// <summary>
    /// The vacancy check sits on the inner group, so the question mark goes when a fighter arrives
    /// but the role chip stays.
    /// </summary>
    static Widget Signs(float side, string role, Color color, SceneObject stand) =>
        Group(
                Group(
                        Glow(color.WithAlpha(0.7f), 240),
                        Text("?", TextStyles.Outlined(130)).Colored(color.Lit).At(Anchor.Center).Bobbing(8)
                    )
                    .At(Anchor.Center, side * 335, 80)
                    .Sized(200)
                    .Carrying(new WhileVacant(stand)),
                Chip(color.Shaded, Heading(role)).Astride(Anchor.Center, side * 335, -96)
            )
            .Untouchable();

    static Button Tile(string fighterId, Dictionary<string, UICard> cards)
    {
        var marker = Group(
            Image(Skins.Highlight).Covering(new Edges(-2, -14, -2, -26)),
            Image(Skins.RoundButton(Palette.Green), 84)
                .With(Text("", TextStyles.Outlined(56)).At(Anchor.Center, 0, 3))
                .Astride(Anchor.Right, -26, -12)
                .PoppingIn()
        );
        var tile = Tiles.Fighter(fighterId, out var card).With(marker.Named(UISelect3.OrderMarker));
        tile.Object.LocalScale = new Vector3(TileScale);
        card.IsShowTrophy = true;
        // A repeated id would replace the earlier card here, though both tiles would stay in the
        // row.
        cards[fighterId] = card;
        return tile;
    }

    sealed class WhileVacant(SceneObject stand) : Component
    {
        /// <summary>
        /// Checked after each frame, so whoever fills the stand need not report it; any child
        /// counts, even one that is no fighter.
        /// </summary>
        protected override void OnAfterFrame() => Get<Widget>().Enabled = stand.Children.Count == 0;
    }
}
