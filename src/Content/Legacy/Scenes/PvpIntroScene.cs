/*
 * Lays out the screen shown before a league or arena battle and wires its three ways out. Build
 * makes two mirrored Side objects, puts their roots on one canvas with the "VS" between them, and
 * then hands their labels, pictures and sticker groups to a PvpIntro component. Side only creates
 * and places widgets and exposes those that are to be filled in. Its sign, -1 or 1, drives every
 * mirrored anchor and offset, so both sides share one layout.
 */
using Brawlix.Content.Battle;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// Both sides before a league or arena battle: each owner's card over three fighters, the rivals sliding in from
/// their edges, "VS" slamming down between them, and a sticker popping up beside each side.
/// </summary>
sealed class PvpIntroScene : IContentSource
{
    /// <summary>
    /// Also sets where the stickers stand, so they follow the card's inner edge when it changes.
    /// </summary>
    const float CardWidth = 450;
    const float PlaceStep = 158;
    const float PlaceHeight = 290;
    const float SideSlide = 220;
    const float RivalDelay = 0.3f;
    /// <summary>
    /// Shared by the rays and the "VS", so that the glow starts with the slam.
    /// </summary>
    const float VersusDelay = 0.7f;

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.PvpIntro, Build));

    static void Build()
    {
        var mine = new Side(-1, Palette.Me, delay: 0);
        var theirs = new Side(1, Palette.Enemy, RivalDelay);
        Canvas(
            0,
            Backdrop(Palette.Well),
            Group(Rays(Palette.Gold, 620)).At(Anchor.Center, 0, -20).FadingIn(VersusDelay),
            mine.Root,
            theirs.Root,
            Versus(),
            Row(12, Spinner(40), Heading("The battle begins...").Colored(Palette.Mist))
                .At(Anchor.Bottom, 0, 22)
                .FadingIn(1)
        );
        // The members numbered 1 and the left stickers take the player's side, those numbered 2
        // and the right stickers the rival's; mixing them would show one owner's data on the
        // other's card.
        var intro = new SceneObject("Intro").Add(
            new PvpIntro
            {
                portrait1 = mine.Portrait,
                flag1 = mine.Flag,
                textName1 = mine.Name,
                textLevel1 = mine.Level,
                textRank1 = mine.Rank,
                listImageTeam1 = mine.Places,
                portrait2 = theirs.Portrait,
                flag2 = theirs.Flag,
                textName2 = theirs.Name,
                textLevel2 = theirs.Level,
                textRank2 = theirs.Rank,
                listImageTeam2 = theirs.Places,
                leftStickerPanel = mine.Stickers,
                rightStickerPanel = theirs.Stickers,
            }
        );
        // Only the destinations are set here; which of the three events is raised is up to the
        // PvpIntro component.
        intro.eventToPvpBattle.Add(Going(LegacyScenes.PvpBattle));
        intro.eventToArenaBattle.Add(Going(LegacyScenes.ArenaBattle));
        intro.eventToLobby.Add(Going(LegacyScenes.Lobby));
    }

    static Widget Versus() =>
        Text("VS", TextStyles.Outlined(132))
            .Colored(Palette.Gold)
            .At(Anchor.Center, 0, 40)
            .Tilted(6)
            .Carrying(new Entrance { FromScale = 3, Delay = VersusDelay })
            .Carrying(new SoundOnShow { Sound = Sfx.HitHeavy });

    /// <summary>One side of the intro: its owner's card at the top, its fighters below and its stickers between.</summary>
    sealed class Side
    {
        /// <param name="side">-1 for the left and 1 for the right.</param>
        public Side(int side, Color color, float delay)
        {
            // The card hangs from the outer corner, and inward names the opposite direction. Text
            // is aligned away from inward, to the left on the left card, so it starts beside the
            // portrait.
            var (corner, inward) = side < 0 ? (Anchor.TopLeft, Anchor.Right) : (Anchor.TopRight, Anchor.Left);
            // Offsets of -side * n point inward: 12 on the left card, -12 on the right. The
            // portrait takes 12 + 96 = 108 units from the outer edge, so the names are inset by
            // 114; the flag takes 12 + 40 = 52 from the inner edge, so they stop 62 short of it.
            // The two sets of edges swap these values.
            var card = Slab(
                    color.Shaded,
                    Inset(
                            Image(Icon.Profile).Tinted(Palette.Mist.WithAlpha(0.35f)).Covering(new Edges(10, 10)),
                            Image(null).Covering().As(out var portrait)
                        )
                        .Padded(4)
                        .Sized(96)
                        .At(side < 0 ? Anchor.Left : Anchor.Right, -side * 12, 0),
                    Column(
                            2,
                            Heading()
                                .Narrowing()
                                .FullWidth()
                                .Aligned(inward == Anchor.Right ? Anchor.Left : Anchor.Right)
                                .As(out var name),
                            Text("", TextStyles.Plain(20))
                                .Colored(Palette.Cream)
                                .FullWidth()
                                .Aligned(inward == Anchor.Right ? Anchor.Left : Anchor.Right)
                                .As(out var rank)
                        )
                        .Covering(side < 0 ? new Edges(114, 14, 62, 40) : new Edges(62, 14, 114, 40)),
                    Image(null, 40).At(side < 0 ? Anchor.TopRight : Anchor.TopLeft, side * 12, -12).As(out var flag),
                    Chip(Palette.Blue, Tag().As(out var level))
                        .Padded(new Edges(14, 3, 14, 5))
                        .At(side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, -side * 114, 10)
                )
                .Sized(CardWidth, 124)
                .At(corner, -side * ScreenMargin, -24);
            List<FighterPicture> places = [.. Enumerable.Range(0, 3).Select(_ => FighterPlace(side))];
            // Only the right row is laid out in reverse, which mirrors it; the list itself keeps
            // its order for PvpIntro.
            var row = FighterRow(side < 0 ? places : places.AsEnumerable().Reverse(), PlaceStep, PlaceHeight)
                .At(side < 0 ? Anchor.Left : Anchor.Right, -side * (ScreenMargin - FighterRoom / 4), -70);
            // The offset is 40 less than the card's margin and width together, so on the left the
            // group is set at ScreenMargin + 410 and overlaps the card's inner end.
            var stickers = Group().Sized(150).At(corner, -side * (ScreenMargin + CardWidth - 40), -118);
            // One group carries the slide, so row, card and stickers move together, from -220 on
            // the left and 220 on the right.
            Root = Group(row, card, stickers).SlidingIn(side * SideSlide, 0, delay);
            (Portrait, Flag, Name, Level, Rank, Places, Stickers) = (
                portrait,
                flag,
                name,
                level,
                rank,
                places,
                stickers.Object
            );
        }

        public Widget Root { get; }
        public Picture Portrait { get; }
        public Picture Flag { get; }
        public Label Name { get; }
        public Label Level { get; }
        public Label Rank { get; }
        /// <summary>
        /// In the order of the team, which on the right side is the reverse of the order in the
        /// row.
        /// </summary>
        public List<FighterPicture> Places { get; }
        public SceneObject Stickers { get; }
    }
}
