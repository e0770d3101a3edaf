/*
 * Draws two pictures, each in a world of its own that is disposed before the next begins.
 * `Pictures` lays out card cells on a bare canvas, while `Cues` borrows the tutorial scene as a
 * stage and lets a fighter stand for each cue. Both are finished before `Draw` returns.
 */
using Brawlix.Abilities;
using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Content.Theme;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>The picture of every card, in the frames of all star ranks, and the cues by which cards act.</summary>
sealed class CardsPage() : GalleryPage("cards")
{
    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen) =>
        [(Name, Pictures(offscreen)), ($"{Name}-cues", Cues(offscreen))];

    static SKImage Pictures(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld(new PixelSize(1920, 1080));
        var cards = CardLookup.Instance.Cards.Where(card => !card.IsShard);
        Kit.Canvas(0, Kit.Backdrop(), Kit.Grid(112, 138, 3, cards.Select(Cell)).At(Anchor.Center).FullWidth());
        return offscreen.Capture(afterTicks: 1);
    }

    static SKImage Cues(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld(new PixelSize(1920, 1080));
        // Reads the cue addresses by reflection, so a new one joins the picture by itself. Each
        // public field must be a static or constant string, or the read or the cast throws.
        var cues = Array.ConvertAll(typeof(CardCues).GetFields(), field => (string)field.GetValue(null)!);
        var match = SceneList.Current.Load(TutorialScene.Address)!.Find<TutorialGameLogic>()!;
        match.Enabled = false;
        Canvas.All.ToList().ForEach(canvas => canvas.Enabled = false);
        foreach (var (index, cue) in cues.Index())
        {
            // Spaces the row 1.9 apart around the middle index: five cues stand from -3.8 to 3.8,
            // while six reach from -5.7 to 3.8.
            var place = Vector3.Right * 1.9f * (index - cues.Length / 2);
            var fighter = CharacterLookup
                .Instance.GetCharacterModel("Fennic")!
                .battleModel.Instantiate(place, Quaternion.Facing(Vector3.Right));
            // The fighter's centre is read when the delay ends, not when the call is scheduled.
            match.CallAfter(
                0.5f,
                () =>
                    AddressBook
                        .Current.Get<Template>(cue)
                        .Instantiate(fighter.Get<PlayerControl>().Center(), Quaternion.Identity)
            );
        }
        return offscreen.Capture(afterTicks: 42);
    }

    /// <summary>
    /// Ranks cycle with the index: a card with five stars shows rank 1 at index 0, 5 at index 4 and
    /// 1 again at index 5.
    /// </summary>
    static Widget Cell(Brawlek4CardModel card, int index) =>
        Kit.Group(
            Kit.Tile(star: 1 + index % card.Stars.Count, card.Picture, 112).At(Anchor.Top),
            Kit.Text(card.DisplayName, TextStyles.Outlined(14)).At(Anchor.Bottom, 0, 6)
        );
}
