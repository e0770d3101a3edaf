/*
 * Builds the screen for choosing a match: three posters in a row, each one large button. Poster
 * combines a cast of fighter pictures with the mode's name, a pitch and the prizes for a win, read
 * from the reward table by mode. Build then adds the entrances and the hidden hints, and gives the
 * buttons to a UIGameModeSelector.
 */
using Brawlix.Content.Fighters;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The choice of a kind of match: a poster for each, with what a win pays.</summary>
sealed class GameModeView : IContentSource
{
    /// <summary>
    /// Three posters and two gaps of 26 make a row of 1216.
    /// </summary>
    const float PosterWidth = 388;
    const float PosterHeight = 540;

    // The fighters on each poster, from the back.
    public static readonly Role[] Duel = Role.Seats("the fighter on the duel's poster", 2);
    /// <summary>
    /// Build reads these seats by fixed index, so the number of seats and the Figure calls for that
    /// poster have to change together.
    /// </summary>
    public static readonly Role[] Brawl = Role.Seats("the fighter on the brawl's poster", 6);
    public static readonly Role[] Team = Role.Seats("the fighter on the team's poster", 3);

    public void AddTo(AddressBook book) => book.Add(StateView(States.SelectGameMode, Build));

    static Widget Build()
    {
        var duel = Poster(
            GameModes.OneVsOne,
            Palette.Orange,
            "Your fighter against one rival. No help, no excuses.",
            Figure(Duel[0].Fighter, -64, 12, 256),
            Figure(Duel[1].Fighter, 84, 12, 256, facesLeft: true),
            Versus()
        );
        // Three fighters stand on the left and three on the right, facing each other. The cast is
        // listed from back to front: the first pair stands highest and smallest, the last pair
        // lowest and largest. "VS" comes last, to lie over them.
        var brawl = Poster(
            GameModes.ThreeVsThree,
            Palette.Blue,
            "Two allies at your side, three rivals in your way.",
            Figure(Brawl[0].Fighter, -48, 130, 170),
            Figure(Brawl[1].Fighter, 44, 130, 170, facesLeft: true),
            Figure(Brawl[2].Fighter, -122, 70, 180),
            Figure(Brawl[3].Fighter, 108, 84, 170, facesLeft: true),
            Figure(Brawl[4].Fighter, -88, 0, 190),
            Figure(Brawl[5].Fighter, 82, 0, 190, facesLeft: true),
            Versus()
        );
        var team = Poster(
            GameModes.TeamVsTeam,
            Palette.Pink,
            "Pick two or three of your own fighters and lead them.",
            Figure(Team[0].Fighter, -78, 104, 220),
            Figure(Team[1].Fighter, 88, 96, 220, facesLeft: true),
            Figure(Team[2].Fighter, 0, -8, 236)
        );
        // SlidingIn changes the poster itself, so its result can be dropped. The growing delays
        // bring the posters in from left to right. Only the second and third carry a hint.
        duel.SlidingIn(0, -60);
        brawl.SlidingIn(0, -60, delay: 0.04f).With(Hint().As(out var hint3v3));
        team.SlidingIn(0, -60, delay: 0.08f).With(Hint().As(out var hintTeam));
        return Screen("Game Mode", out var back, Row(26, duel, brawl, team).At(Anchor.Center))
            .Carrying(
                new UIGameModeSelector
                {
                    ButtonBack = back,
                    Button1v1 = duel,
                    Button3v3 = brawl,
                    ButtonTeam = team,
                    ShowHint3v3Mode = hint3v3.Object,
                    ShowHintTeamMode = hintTeam.Object,
                }
            );
    }

    static Button Poster(string mode, Color color, string pitch, params Widget[] cast)
    {
        // Matched by the mode's name. First throws if the table has no battle for it, so a new
        // mode needs its reward row before it gets a poster.
        var pay = GameTables.Rewards.Battles.First(battle => battle.Mode == mode).Win;
        var prizes = Row(
            6,
            Tag("Win").Colored(Palette.Mist),
            Prize(Icon.Trophy, Brawlix4Config.TrophiesPerWin),
            Prize(Icon.Gold, pay.Gold),
            Prize(Icon.Diamond, pay.Diamond)
        );
        // The cast keeps clear of the bottom 166 units, where the text panel sits. The panel is
        // untouchable so that a press on it still counts as a press on the poster.
        return Pressable(
                Group(cast).Covering(new Edges(0, 0, 0, 166)),
                Text(mode, TextStyles.Outlined(52)).At(Anchor.Top, 0, -22),
                Inset(Body(pitch).FullWidth().Tall(64), Divider(), prizes)
                    .InColumn(8)
                    .At(Anchor.Bottom, 0, 18)
                    .Wide(PosterWidth - 36)
                    .Untouchable()
            )
            .Named(mode)
            .Sized(PosterWidth, PosterHeight)
            .Set(poster => (poster.Sprite, poster.Feedback) = (Skins.Frame(color), 0.5f));
    }

    /// <summary>
    /// N0 groups the digits without decimals, so 1500 reads as 1,500 in an English culture.
    /// </summary>
    static Widget Prize(Sprite icon, int amount) => Row(3, Spacer(6), Image(icon, 38), Heading($"{amount:N0}")).Wide(0);

    /// <summary>
    /// A left-facing fighter is the same portrait mirrored by a negative x scale, so no second
    /// picture is needed.
    /// </summary>
    static Picture Figure(string fighterId, float x, float y, float size, bool facesLeft = false) =>
        Image(FighterPortraits.Full(fighterId), size)
            .At(Anchor.Bottom, x, y)
            .Set(figure => figure.Object.LocalScale = new Vector3(facesLeft ? -1 : 1, 1, 1));

    static Label Versus() =>
        Text("VS", TextStyles.Outlined(58)).Colored(Palette.Gold).Tilted(6).At(Anchor.Bottom, 0, 14);

    /// <summary>
    /// Starts hidden; the screen gets its object and decides when to show it.
    /// </summary>
    static Widget Hint() => Bubble("New! Try this mode", Anchor.Bottom).Astride(Anchor.Top, 0, 22).Hidden();
}
