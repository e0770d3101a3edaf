using Brawlix.Abilities;
using Brawlix.Content.Theme;

namespace Brawlix.Workbench.Gallery;

/// <summary>The picture of every card, in the frames of all star ranks.</summary>
sealed class CardsPage() : GalleryPage("cards")
{
    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld(new PixelSize(1920, 1080));
        var cards = CardLookup.Instance.Cards.Where(card => !card.IsShard);
        Kit.Canvas(0, Kit.Backdrop(), Kit.Grid(112, 138, 3, cards.Select(Cell)).At(Anchor.Center).FullWidth());
        yield return (Name, offscreen.Capture(afterTicks: 1));
    }

    static Widget Cell(Brawlek4CardModel card, int index) =>
        Kit.Group(
            Kit.Tile(star: 1 + index % card.Stars.Count, card.Picture, 112).At(Anchor.Top),
            Kit.Text(card.DisplayName, TextStyles.Outlined(14)).At(Anchor.Bottom, 0, 6)
        );
}
