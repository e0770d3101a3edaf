using Brawlix.Content.Battle;
using Brawlix.Content.Fighters;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The scoreboard that ends a league or local battle, over its verdict: a row a fighter with its knock-outs, falls and damage,
/// the match's length, and any key to go on.
/// </summary>
static class ScoreboardView
{
    const float FaceSize = 52;
    const float NameWidth = 250;
    const float CountWidth = 100;
    const float DamageWidth = 130;
    const float StatusWidth = 90;
    const float RowGap = 14;

    // A row's slab pads its content by 16 on each side, and the window its own by 28.
    const float BoardWidth =
        FaceSize + NameWidth + 2 * CountWidth + DamageWidth + StatusWidth + 5 * RowGap + 2 * 16 + 2 * 28;

    /// <summary>How long the board takes before a key counts, so that a press meant for the battle does not skip it.</summary>
    const float GuardSeconds = 1.5f;

    const string SideFrame = "Side";

    static readonly Template Line = View("Scoreboard row", BuildRow);

    /// <summary>The board, hidden on its own canvas over the HUD until it is shown.</summary>
    public static DeathMatchResultUI Build(DeathMatchGameLogic match, BattleHud hud)
    {
        var window = Dialog(
            "Scoreboard",
            BoardWidth,
            Columns(
                Spacer().Wide(FaceSize),
                ColumnHeading("Fighter", NameWidth, Anchor.Left),
                ColumnHeading("K.O.s", CountWidth),
                ColumnHeading("Falls", CountWidth),
                ColumnHeading("Damage", DamageWidth),
                Spacer().Wide(StatusWidth)
            ),
            Column(6).As(out var rows),
            Row(
                    RowGap,
                    Chip(Palette.Ink, Image(Icon.Clock, 34), Heading().As(out var time))
                        .InRow(8)
                        .Padded(new Edges(12, 4, 16, 6)),
                    Spacer().FullWidth(),
                    Heading("Press any key").Colored(Palette.Mist).FadingIn(GuardSeconds)
                )
                .FullWidth()
        );
        // A click is a key too: the whole screen takes it, over the board, which has nothing else to press.
        var anywhere = Pressable().Named("Go on").Covering(0).Set(button => button.Feedback = 0);
        var canvas = Canvas(hud.Overlay.SortOrder, window, anywhere);
        var board = canvas
            .Hidden()
            .Object.Add(
                new DeathMatchResultUI
                {
                    masterItem = Line,
                    rows = rows.Object,
                    textTime = time,
                    deathmatchLogic = match,
                    fighterPortraits = CharacterLookup.Instance.listCharacterModel.ToDictionary(
                        fighter => fighter.name,
                        fighter => (Sprite)FighterPortraits.Head(fighter.name)
                    ),
                }
            );
        canvas.Object.Add(new SideColours(match, board));
        return board;
    }

    static Widget BuildRow()
    {
        var row = new DeathMatchResultItem
        {
            potrait = Image(null, FaceSize - 10),
            textPlayerName = Heading().Narrowing().Wide(NameWidth).Aligned(Anchor.Left),
            textKill = Heading().Wide(CountWidth),
            textDead = Heading().Wide(CountWidth),
            textDamage = Heading().Wide(DamageWidth),
            textStatus = Heading().Colored(Palette.Cream).Wide(StatusWidth),
        };
        var face = Group(Image(Skins.Frame(Palette.Raised)).Named(SideFrame), row.potrait.At(Anchor.Center))
            .Sized(FaceSize);
        return Slab(face, row.textPlayerName, row.textKill, row.textDead, row.textDamage, row.textStatus)
            .Padded(new Edges(16, 4, 16, 8))
            .Carrying(row);
    }

    /// <summary>Frames each face in the colour of its fighter's side, as everywhere in a battle.</summary>
    sealed class SideColours(DeathMatchGameLogic match, DeathMatchResultUI board) : Component
    {
        // The board makes its rows when it is first shown, before any component of it starts.
        protected override void OnStart()
        {
            foreach (var (fighter, row) in board.listResultItem)
                row.potrait.Object.Parent!.FindChild(SideFrame)!.Get<Picture>().Sprite = Skins.Frame(
                    BattleHud.ColorOf(match, fighter)
                );
        }
    }

    static Widget Columns(params IEnumerable<Widget> headings) => Row(RowGap, headings).Padded(new Edges(16, 0));

    static Label ColumnHeading(string text, float width, Vector2? alignment = null) =>
        Tag(text).Colored(Palette.Mist).Wide(width).Aligned(alignment ?? Anchor.Center);
}
